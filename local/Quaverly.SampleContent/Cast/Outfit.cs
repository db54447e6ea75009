using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Cast;

/// <summary>Clothes, put together from parts.</summary>
public sealed record Outfit(Top Top, Sleeves Sleeves, Skirt Skirt, Color Main)
{
    /// <summary>Of ribbons, cuffs and sashes.</summary>
    public Color Accent { get; init; } = Main;

    /// <summary>Of the skirt or shorts.</summary>
    public Color Lower { get; init; } = Main;

    public Color Tights { get; init; } = White;
    public Print Print { get; init; }
    public BackPiece Back { get; init; }

    /// <summary>Boots and gloves, not shoes and bare hands.</summary>
    public bool IsCostume { get; init; }

    /// <summary>Worn in place of the idol's own ornament.</summary>
    public Ornament? Headwear { get; init; }
}

public enum Top { Vest, Corset, Braided, Blazer, Sailor, Hoodie, Pinafore, Tee, Kimono }

public enum Sleeves { Puff, Short, Long, Hanging, Ruffle }

public enum Skirt { Petals, Split, Points, Gown, Pleats, Flared, Shorts, Wrap }

public enum Print { None, Sparkles, Plaid, Dots, Stripes, Stars, Hearts, Blossoms }

public enum BackPiece { None, Sash, Cape, Feathers, Gossamer }

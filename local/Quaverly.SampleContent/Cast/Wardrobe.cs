/*
 * Makes up outfits from an idol's colour, Id and GroupId; a method returns a new Outfit and keeps
 * no state. Stage and Uniform vary the cut by group, and Stage and Casual also by Id, while the
 * other methods fix the cut and let the wearer's colour tell the outfits apart. From Sundress
 * onwards an outfit names its own Headwear; the four before it leave that unset. IsCostume is set
 * for Stage and for Cafe to Fairy, except where a plain garment such as Yukata leaves it out.
 */
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Cast;

/// <summary>Every outfit, each made up in its wearer's colour.</summary>
public static class Wardrobe
{
    private static readonly Color Navy = Hex(0x3C4488);
    private static readonly Color Ivory = Hex(0xFFF6EC);
    private static readonly Color Denim = Hex(0x5C84CC);

    public static Outfit Stage(Idol idol)
    {
        // The remainder is the idol's place in her group of six, so the same place wears the same
        // skirt in different groups: Ids 1 and 7 both give 1 and get Petals. The sixth member
        // gives 0 and falls to Points with the third.
        var skirt = (idol.Id % 6) switch { 1 or 5 => Skirt.Petals, 2 or 4 => Skirt.Split, _ => Skirt.Points };
        // The last arm serves group 3 and would also take in any unlisted group number.
        var (top, sleeves) = idol.GroupId switch
        {
            1 => (Top.Vest, Sleeves.Puff),
            2 => (Top.Sailor, Sleeves.Puff),
            _ => (Top.Corset, Sleeves.Ruffle),
        };
        // Points is tested before the group, so its plaid wins. Id 9, in the second group, gets 9
        // % 6 = 3, Points and Plaid; Id 8 gets Split and falls through to the group's Dots.
        return new(top, sleeves, skirt, idol.Color)
        {
            Accent = idol.GroupId == 2 ? Hex(0xFF7C9C) : idol.Color,
            Print = skirt == Skirt.Points ? Print.Plaid : idol.GroupId == 2 ? Print.Dots : Print.Sparkles,
            Back = BackPiece.Sash,
            IsCostume = true,
        };
    }

    /// <summary>
    /// The cloth is fixed for the group, so only Accent shows whose uniform it is.
    /// </summary>
    public static Outfit Uniform(Idol idol) => idol.GroupId switch
    {
        1 => new(Top.Blazer, Sleeves.Long, Skirt.Pleats, Navy)
        {
            Accent = idol.Color,
            Lower = Hex(0xB8486C),
            Print = Print.Plaid,
        },
        2 => new(Top.Sailor, Sleeves.Short, Skirt.Pleats, Denim) { Accent = idol.Color },
        _ => new(Top.Blazer, Sleeves.Long, Skirt.Pleats, Hex(0xF0E0CC))
        {
            Accent = idol.Color,
            Lower = Navy,
            Tights = Hex(0x584878),
        },
    };

    /// <summary>
    /// Remainders run 1, 2, 0 through the cast, so a group of six wears each of the three styles
    /// twice: Ids 1 and 4 share one, 2 and 5 another, 3 and 6 the last.
    /// </summary>
    public static Outfit Casual(Idol idol) => (idol.Id % 3) switch
    {
        0 => new(Top.Hoodie, Sleeves.Long, Skirt.Shorts, idol.Color.Lighten(0.2f)) { Lower = Denim },
        1 => new(Top.Hoodie, Sleeves.Long, Skirt.Flared, idol.Color.Lighten(0.45f))
        {
            Accent = idol.Color,
            Lower = idol.Color,
            Print = Print.Dots,
        },
        _ => new(Top.Pinafore, Sleeves.Puff, Skirt.Flared, idol.Color.Mix(Denim, 0.2f)) { Print = Print.Plaid },
    };

    public static Outfit Practice(Idol idol) =>
        new(Top.Tee, Sleeves.Short, Skirt.Shorts, idol.Color.Lighten(0.15f)) { Lower = Navy };

    public static Outfit Sundress(Idol idol) => new(Top.Corset, Sleeves.Ruffle, Skirt.Flared, idol.Color.Lighten(0.45f))
    {
        Accent = idol.Color,
        Print = Print.Blossoms,
        Headwear = Ornament.StrawHat,
    };

    public static Outfit Yukata(Idol idol) => new(Top.Kimono, Sleeves.Hanging, Skirt.Wrap, idol.Color.Mix(Navy, 0.15f))
    {
        Accent = Palette.Gold,
        Print = Print.Blossoms,
        Headwear = Ornament.Camellia,
    };

    /// <summary>
    /// Ears alternate with the Id: even numbers get the rabbit's and odd ones the cat's, three of
    /// each in a group of six.
    /// </summary>
    public static Outfit Cafe(Idol idol) => new(Top.Pinafore, Sleeves.Puff, Skirt.Petals, idol.Color.Lighten(0.2f))
    {
        Accent = Palette.Pink,
        Print = Print.Hearts,
        Back = BackPiece.Sash,
        IsCostume = true,
        Headwear = idol.Id % 2 == 0 ? Ornament.RabbitEars : Ornament.CatEars,
    };

    public static Outfit Parade(Idol idol) => new(Top.Braided, Sleeves.Long, Skirt.Points, idol.Color.Shade(0.1f))
    {
        Print = Print.Stripes,
        Back = BackPiece.Cape,
        IsCostume = true,
        Headwear = Ornament.TopHat,
    };

    /// <summary>
    /// The blue cloth is the same for everyone, which leaves Accent to carry the wearer's colour.
    /// </summary>
    public static Outfit Marine(Idol idol) => new(Top.Sailor, Sleeves.Puff, Skirt.Split, Hex(0x3460C8))
    {
        Accent = idol.Color,
        Print = Print.Stripes,
        Back = BackPiece.Sash,
        IsCostume = true,
        Headwear = Ornament.SailorCap,
    };

    /// <summary>
    /// Mixing starts from Navy and takes in a little of her colour, so the cloth stays dark whoever
    /// wears it.
    /// </summary>
    public static Outfit Witch(Idol idol) => new(Top.Corset, Sleeves.Puff, Skirt.Points, Navy.Mix(idol.Color, 0.3f))
    {
        Accent = idol.Color,
        Tights = Hex(0x584878),
        Print = Print.Stars,
        Back = BackPiece.Cape,
        IsCostume = true,
        Headwear = Ornament.WitchHat,
    };

    public static Outfit BallGown(Idol idol) => new(Top.Corset, Sleeves.Puff, Skirt.Gown, idol.Color)
    {
        Print = Print.Sparkles,
        Back = BackPiece.Sash,
        IsCostume = true,
        Headwear = Ornament.Tiara,
    };

    /// <summary>
    /// Starts from Ivory with only a hint of her colour; Accent and the paler Lower make her
    /// recognisable.
    /// </summary>
    public static Outfit Angel(Idol idol) => new(Top.Corset, Sleeves.Puff, Skirt.Petals, Ivory.Mix(idol.Color, 0.16f))
    {
        Accent = idol.Color,
        Lower = idol.Color.Lighten(0.45f),
        Print = Print.Stars,
        Back = BackPiece.Feathers,
        IsCostume = true,
        Headwear = Ornament.Tiara,
    };

    public static Outfit Fairy(Idol idol) => new(Top.Corset, Sleeves.Ruffle, Skirt.Points, idol.Color.Lighten(0.2f))
    {
        Accent = Hex(0x6CD890),
        Print = Print.Blossoms,
        Back = BackPiece.Gossamer,
        IsCostume = true,
        Headwear = Ornament.Wreath,
    };
}

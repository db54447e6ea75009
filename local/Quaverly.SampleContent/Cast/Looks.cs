namespace Quaverly.SampleContent.Cast;

/// <summary>What stays the same about an idol, whatever she wears.</summary>
/// <param name="EyeTilt">Degrees; negative lifts the outer corners, positive lets them droop.</param>
public sealed record Looks(
    HairStyle HairStyle, Fringe Fringe, Ornament Ornament, Color Hair, Color HairTips, Color Eyes, float EyeTilt = 0)
{
    public Color Skin { get; init; } = Color.Hex(0xFFE9DC);
    public Trait Traits { get; init; }
}

public enum HairStyle
{
    TwinTails, Long, SideTail, Bob, Waves, Ponytail, Buns, Braids, Pixie,
    Ringlets, LowTails, Princess, TopKnot, SideBraid, Flicks, Curls, Pigtails, HalfUp,
}

public enum Fringe { Parted, Blunt, Swept, Curtain, Open, Cropped }

public enum Ornament
{
    TwinBows, Headband, Daisy, Beret, TopHat, BigBow, SmallBows, Crown, Headphones,
    Roses, Clover, Camellia, Hairpins, Butterfly, SailorCap, Wreath, Cherries, Crescent,
    CatEars, RabbitEars, StrawHat, WitchHat, Tiara,
}

[Flags]
public enum Trait { None = 0, Cowlick = 1, Glasses = 2, Freckles = 4, Mole = 8, Fang = 16 }

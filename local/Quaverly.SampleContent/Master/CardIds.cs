using Quaverly.SampleContent.Cast;

namespace Quaverly.SampleContent.Master;

public static class CardIds
{
    public const int TopRarity = 4;

    /// <summary>Accessories are numbered from here, the commonest first.</summary>
    public const int FirstAccessory = 5001;

    // Materials for character cards.
    public const int LessonNote = 9001;
    public const int LessonBook = 9002;
    public const int SecretBook = 9003;
    public const int SilverStar = 9004;
    public const int RainbowStar = 9005;

    // Materials for accessories.
    public const int Beads = 9401;
    public const int GoldThread = 9402;
    public const int SilverCrystal = 9403;
    public const int RainbowCrystal = 9404;

    /// <summary>Every idol has one card of each rarity. Her one-star card has her own id.</summary>
    public static int Of(int characterId, int rarity) => (rarity - 1) * Roster.Idols.Count + characterId;
}

namespace Quaverly.Game.Account;

/// <summary>The file behind <see cref="KeyVisual"/>: a plain bundle in the shipped folder.</summary>
public static class KeyVisualFormat
{
    public const string FileName = "key_visual";
    public const string StageName = "stage";

    /// <summary>They are numbered from 0, the lead, outwards.</summary>
    public const int IdolCount = 7;

    /// <summary>From the centre of an idol's picture up to the centre of her face's.</summary>
    public const float FaceAboveCentre = 65;

    public static readonly PictureFormat Stage = new(1600, 640, 1.25f, IsOpaque: true);

    /// <summary>From head to foot, with her soles 10 above the lower edge.</summary>
    public static readonly PictureFormat Idol = new(440, 550, 1.125f);

    /// <summary>A second expression, to be laid over her.</summary>
    public static readonly PictureFormat Face = new(208, 208, 1.125f);

    public static string IdolName(int number) => $"idol{number}";

    public static string FaceName(int number) => $"face{number}";
}

namespace Quaverly.Game.Assets;

/// <summary>
/// The size and framing of every kind of downloaded picture. Sizes are canvas units, and are the sprite's natural size
/// in either picture quality. Pictures stay sharp from about half that size to all of it.
/// </summary>
/// <param name="Density">Pixels to a unit, in normal quality.</param>
public sealed record PictureFormat(int Width, int Height, float Density, bool IsOpaque = false)
{
    /// <summary>Pixels to a unit of the pictures that also exist in high quality.</summary>
    public const float HighDensity = 1.6875f;

    /// <summary>A character card's face, or a material for one, without a frame.</summary>
    public static readonly PictureFormat CardSmall = new(100, 100, 1.5f, IsOpaque: true);

    /// <summary>From head to foot, without a frame; a name plate can cover the lowest fifth.</summary>
    public static readonly PictureFormat CardMedium = new(180, 252, 1.35f, IsOpaque: true);

    /// <summary>A cut-out in the middle: the face 240 below the top, the soles 570.</summary>
    public static readonly PictureFormat CardLarge = new(480, 640, 1.125f);

    /// <summary>
    /// A four-star card's illustration, with the figure where <see cref="CardLarge"/> has her. It still covers a 16:9
    /// screen when moved 230 to either side.
    /// </summary>
    public static readonly PictureFormat CardIllustration = new(1600, 640, 1.125f, IsOpaque: true);

    /// <summary>A face in a disc that touches the edges: the round card portraits and the character icons.</summary>
    public static readonly PictureFormat Portrait = new(80, 80, 1.6f);

    /// <summary>An accessory, or a material for one, cut out for the rarity's background to show through.</summary>
    public static readonly PictureFormat EquipmentSmall = new(100, 100, 1.5f);
    public static readonly PictureFormat EquipmentMedium = new(180, 252, 1.35f);
    public static readonly PictureFormat EquipmentLarge = new(400, 400, 1.125f);

    /// <summary>
    /// A small figure in her stage dress, with her soles 4 above the lower edge. Her face pattern has the same frame
    /// and is laid exactly over her. On the live stage she is shown at 135 × 169.
    /// </summary>
    public static readonly PictureFormat SmallFigure = new(176, 220, 1.5f);

    /// <summary>A character's name on a centred plate, richer with rarity.</summary>
    public static readonly PictureFormat NamePlate = new(300, 72, 1.125f);

    /// <summary>A song's or a medley's jacket, with its title, leaf corners and white rim.</summary>
    public static readonly PictureFormat Jacket = new(232, 232, 1.25f);

    /// <summary>A still of a music video, with leaf corners and a white rim.</summary>
    public static readonly PictureFormat VideoStill = new(320, 180, 1.25f);

    /// <summary>An item, an item pack or a jewel pack, cut out.</summary>
    public static readonly PictureFormat Item = new(88, 88, 1.4f);

    /// <summary>A player's title, lettered on a ribbon.</summary>
    public static readonly PictureFormat Title = new(200, 40, 1.4f);

    /// <summary>
    /// A home banner, a past event's tile or an exchange counter, with its title, leaf corners and rim.
    /// </summary>
    public static readonly PictureFormat Banner = new(328, 134, 1.5f);

    /// <summary>
    /// A whole 16:9 screen. Story backgrounds and votes have no figures. Login sheets have their heading at the top
    /// left. Gachas and events have their idols in the left half, and leave the right to the controls.
    /// </summary>
    public static readonly PictureFormat Screen = new(1138, 640, 1.125f, IsOpaque: true);

    /// <summary>A story character from head to foot: her face 210 below the top, her waist 375.</summary>
    public static readonly PictureFormat StoryBody = new(440, 550, 1.125f);

    /// <summary>A story character's expression. It fits when it shares its centre with her body.</summary>
    public static readonly PictureFormat StoryFace = new(200, 230, 1.125f);

    /// <summary>A group's or an event's name in display lettering.</summary>
    public static readonly PictureFormat Logo = new(360, 120, 1.25f);
    public static readonly PictureFormat SmallLogo = new(120, 40, 1.6f);

    /// <summary>A candidate in a vote, with leaf corners and a white rim.</summary>
    public static readonly PictureFormat Candidate = new(140, 140, 1.4f);

    public Vector2 Size => new(Width, Height);
}

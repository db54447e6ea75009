/*
 * Builds one carousel item: a song's jacket with its badges, rank medals, notices and buy button.
 * The property initialisers create the parts that change with the song, and Build stacks them over
 * fixed art. The outer node keeps the carousel's pitch, while the inner one, named ScaledName, is
 * what gets scaled, so jackets shrink without changing their spacing.
 */
using Quaverly.Game.LiveFlow.Goals;

namespace Quaverly.Game.LiveFlow.Top;

public sealed partial class MusicList
{
    /// <summary>The node that the carousel scales.</summary>
    public const string ScaledName = "Jacket";

    /// <summary>
    /// Slightly more than the carousel's pitch of 220, so a jacket at full size reaches 4 past its
    /// item on each side.
    /// </summary>
    private const float Side = 228;

    /// <summary>
    /// Index 0 is C, then B, A and S at 3.
    /// </summary>
    private static readonly Sprite[] RankSprites = [.. "CBAS".Select(rank => AwardArt.Medal(rank.ToString()))];

    public Image ImageJacket { get; } = new Image { Fit = ImageFit.Contain }.Named("Image Jacket").Fill();

    public Button ButtonJacket { get; } = Kit.TouchArea("Button Jacket").Sounding(KitSounds.Ok);

    public Button ButtonBuy { get; } = Kit.AccentButton("Button Buy Movie", "", Icons.Unlock).Sized(156, 44);

    /// <summary>The light and the record behind the centred jacket.</summary>
    public Node Frame { get; } = Kit.Box(
            "Frame",
            new Image(StageArt.JacketHalo).Named("Halo").Fill().Having(Animator.Playing(
                new Clip("Pulse").Looping().Fade((0, 1), (1.2f, 0.6f), (2.4f, 1)))),
            Kit.Picture(StageArt.Record, 204).Named("Record").At(54, 0).Turning(6))
        .Fill().Having(new CanvasGroup { Alpha = 0 });

    public Node BadgeNew { get; } = Kit.Badge("NEW").Named("Badge New").Node;

    public Node BadgeEvent { get; } = Kit.Badge("イベント", Palette.Gold).Named("Badge Event").Node;

    public Label TextMovieNotHeld { get; } = Notice("MVモード未解放");

    public Label TextMovieNotPlayable { get; } = Notice("この端末では\nMVを再生できません");

    /// <summary>
    /// One entry for each kind, in enum order, which is also their order down the jacket's side.
    /// </summary>
    public IReadOnlyList<(LiveScoreRankKind Kind, Node Panel, Image Icon)> RankIcons { get; } =
        [.. Enum.GetValues<LiveScoreRankKind>().Select(RankIcon)];

    /// <summary>
    /// The order of the children is the order of the layers. The frame lies behind the sleeve, and
    /// the veil dims the picture but not the notices, badges and medals. The buy button comes after
    /// the touch area that fills the jacket, so that it is on top where they overlap.
    /// </summary>
    public static MusicList Build(float pitch)
    {
        var item = new MusicList().Named("Music List").Sized(pitch, Side);
        var veil = new Image(StageArt.JacketVeil).Named("Veil").Tinted(Palette.Dusk).Fill();
        var jacket = Kit.Box(
            ScaledName,
            item.Frame,
            new Image(StageArt.Sleeve).Named("Sleeve").Fill(),
            item.ImageJacket,
            veil,
            item.ButtonJacket,
            item.TextMovieNotHeld,
            item.TextMovieNotPlayable,
            Kit.Row(item.BadgeNew, item.BadgeEvent).Named("Badges").Spaced(4).At(Anchor.TopLeft, -8, 8).Scaled(1.1f),
            Kit.Column(item.RankIcons.Select(rank => rank.Panel)).Named("Ranks").Spaced(4).At(Anchor.TopRight, 30, 8),
            item.ButtonBuy.At(Anchor.Bottom, 0, 10));
        // JacketPlacement gets the inner node and the veil themselves, so both must be made before
        // the item is put together.
        return item.With(jacket.Sized(Side)).Having(new CanvasGroup(), new JacketPlacement(jacket, veil));
    }

    private static Label Notice(string text) => Kit.Text(text, TypeScale.Heading.OverArt()).Named("Text Notice");

    /// <summary>
    /// Starts with the C medal as a filler; the icon is returned beside its panel so that the
    /// sprite can be replaced without a search. The medal takes 50 of the 56 in height, so the
    /// caption overlaps its lower edge.
    /// </summary>
    private static (LiveScoreRankKind, Node, Image) RankIcon(LiveScoreRankKind kind)
    {
        var icon = Kit.Picture(RankSprites[0], 50).At(Anchor.Top);
        var caption = Kit.Text(kind.ToString().ToUpperInvariant(), TypeScale.Tag.Sized(11).OverArt());
        return (kind, Kit.Box($"Rank {kind}", icon, caption.At(Anchor.Bottom)).Sized(50, 56), icon);
    }
}

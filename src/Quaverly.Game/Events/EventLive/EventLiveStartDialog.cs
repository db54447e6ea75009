using Quaverly.Game.Live;
using Quaverly.Game.Rewards;

namespace Quaverly.Game.Events.EventLive;

/// <summary>
/// The body of the dialog that confirms an event live: what is played at which difficulty, the ticket that it
/// spends, and what must still be downloaded.
/// </summary>
public abstract class EventLiveStartDialog : DialogContent
{
    /// <summary>Below this, the download is not worth a word.</summary>
    public const long NoticedDownloadSize = 3 * 1024 * 1024;

    private const float Width = 460;
    private const float JacketSide = 132;

    public Image ImageDifficultyIcon { get; } = new Image(StageArt.DifficultyPlate(0)).Named("Difficulty").Sized(112, 30);

    /// <summary>The badge of each difficulty, by its value.</summary>
    public IReadOnlyList<Sprite> SpriteDifficultyIcons { get; } =
        [.. Enum.GetValues<StageDifficulty>().Select(kind => StageArt.DifficultyPlate((int)kind))];

    public Image ImageMusicThumb { get; } = Kit.Picture(null, JacketSide).Named("Music Thumb");

    public Label TextMusicName { get; } =
        Kit.Line("", Width - JacketSide - 40, TypeScale.Heading.Sized(21).OnDark() with { Weight = 900 }).Named("Text Music Name");

    public Label TextUseItem { get; } =
        Kit.Paragraph("", Width, TypeScale.Strong, Anchor.Top).Named("Text Use Item");

    public Label TextMessageDownloadSize { get; } =
        Kit.Paragraph("", Width, TypeScale.Caption.Sized(14), Anchor.Top).Named("Text Message Download Size");

    public override void Render() { }

    /// <summary>Lays the body out around its parts.</summary>
    protected static void Build(EventLiveStartDialog body, string name)
    {
        var jacket = new Image(StageArt.Sleeve).Sized(JacketSide + 10).With(body.ImageMusicThumb.Fill(5));
        var song = Kit.Column(body.TextMusicName, body.ImageDifficultyIcon).Spaced(12).Aligned(Anchor.Left);
        var panel = Kit.Surface(PanelArt.Night, Width, JacketSide + 40).Named("Stage").With(
            Kit.Surface(SceneryArt.Glow, Width, 220).Tinted(Palette.Blush.WithAlpha(0.6f)),
            Kit.Row(jacket, song).Spaced(18).At(Anchor.Left, 18, 0),
            Kit.Picture(SceneryArt.Sparkle, 22).Tinted(Palette.Gold).At(Anchor.TopRight, -24, -18));
        Kit.Column(panel, body.TextUseItem, body.TextMessageDownloadSize).Spaced(14).Named(name).Node.Add(body);
    }

    /// <summary>The steps that the two bodies share, after their pictures and names.</summary>
    protected void InitCommon(StageDifficulty difficulty, int eventId, long downloadSize)
    {
        ImageDifficultyIcon.Sprite = SpriteDifficultyIcons[Math.Clamp((int)difficulty, 0, SpriteDifficultyIcons.Count - 1)];
        TextUseItem.Text = UseItemText(eventId);
        TextMessageDownloadSize.Text = DownloadText(downloadSize);
    }

    /// <summary>"…を1枚消費します" for the event's challenge ticket; the last such item, and empty for none.</summary>
    public static string UseItemText(int eventId)
    {
        var master = QuorinMasterData.Tables;
        var text = "";
        foreach (var link in master.eventItem.Where(row => row.event_id == eventId))
        {
            var item = master.item.Find(row => row.id == link.item_id);
            if (item?.kind_id != (int)ItemKind.ChallengeTicket)
                continue;

            var kind = master.itemKind.Find(row => row.id == item.kind_id);
            text = $"{item.name}を1{kind?.unit}消費します";
        }
        return text;
    }

    public static string DownloadText(long downloadSize) =>
        downloadSize >= NoticedDownloadSize ? AssetBundleVersionLoader.GetMessaeg(downloadSize) : "";
}

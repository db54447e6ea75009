/*
 * Lays out the announcement of an unlocked difficulty once, in Build, and fills it for each
 * announcement in Init. LiveTopController calls Init before it shows the dialog, so that the
 * jacket and message belong to the right song.
 */
using Quaverly.Game.Live;

namespace Quaverly.Game.LiveFlow.Top;

/// <summary>The body of the dialog that announces a difficulty that has become playable.</summary>
public sealed class DialogStageUnlock : DialogContent
{
    private const float Width = 440;
    private const float JacketSide = 168;

    public Image ImageThumbnail { get; } = Kit.Picture(null, JacketSide).Named("Thumbnail");

    public Label TextMessage { get; } =
        Kit.Paragraph("", Width, TypeScale.Heading with { LineHeight = 1.5f }, Anchor.Top).Named("Text Message");

    public static DialogStageUnlock Build()
    {
        var body = new DialogStageUnlock();
        // The mask cuts off the glow and the turning rays, which are taller than the 212 of this
        // area. The padlock disc sits at (84, 72), by a corner of the jacket.
        var stage = Kit.Surface(PanelArt.Night, Width, 212).Named("Stage").Having(new RectMask()).With(
            Kit.Surface(SceneryArt.Glow, Width, 300).Tinted(Palette.Blush),
            Kit.Picture(SceneryArt.Rays, Width).Tinted(Palette.Cream.WithAlpha(0.7f)).Turning(30),
            body.ImageThumbnail,
            Kit.Surface(ControlArt.LitPill(Palette.Gold), 48, 48).At(JacketSide / 2, JacketSide / 2 - 12)
                .With(Kit.Icon(Icons.Unlock, 30, Palette.Ink)),
            Kit.Picture(SceneryArt.Sparkle, 30).Tinted(Palette.Gold).At(-136, 52),
            Kit.Picture(SceneryArt.Sparkle, 18).At(-164, -34),
            Kit.Picture(SceneryArt.Sparkle, 24).At(148, 40));
        return Kit.Column(stage, body.TextMessage).Named(nameof(DialogStageUnlock)).Node.Add(body);
    }

    public void Init(int musicId, StageDifficulty difficulty)
    {
        var song = QuorinMasterData.Tables.music.Find(row => row.id == musicId);
        ImageManager.Set(musicId, ImageManager.Type.Music, ImageThumbnail);
        // ColorTag opens the tag that the first closing tag here ends, so each of its cases must
        // return exactly one opening tag.
        TextMessage.Text =
            $"{song?.name}の\n{ColorTag(difficulty)}{difficulty}</color><color=#555555FF>がプレイ可能になりました</color>";
    }

    /// <summary>
    /// Nothing is left to draw, as Init has already set the picture and text.
    /// </summary>
    public override void Render() { }

    /// <summary>
    /// An unknown difficulty gets the same grey as the rest of the message.
    /// </summary>
    private static string ColorTag(StageDifficulty difficulty) => difficulty switch
    {
        StageDifficulty.Easy => "<color=#66BB00FF>",
        StageDifficulty.Normal => "<color=#00AAEEFF>",
        StageDifficulty.Hard => "<color=#EE2288FF>",
        StageDifficulty.Expert => "<color=#995CFEFF>",
        _ => "<color=#555555FF>",
    };
}

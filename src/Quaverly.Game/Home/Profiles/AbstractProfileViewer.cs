/*
 * Draws a player's profile from a FriendModel and arranges its labels for the subclasses. A
 * subclass lays itself out through Compose, passing its own name, profile and action parts.
 * SetModel only stores the record, and Render copies it to the labels, so a later change to the
 * record shows after another Render. RenderTitleText can also be called alone, for a title that
 * changes by itself.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Home.Friends;

namespace Quaverly.Game.Home.Profiles;

/// <summary>
/// A player's public face: card, name, level, title, unit power, id, self-introduction and, while a point event runs,
/// the shown card's bonus. The record belongs to the caller.
/// </summary>
public abstract class AbstractProfileViewer : UIController
{
    public const float Width = Popup.WidestBody;
    public const float Height = 330;

    private const float CardWidth = 200;
    /// <summary>
    /// What the card leaves of the width, less a gap of 24; the card is pinned left and this column
    /// right, so the gap falls between them.
    /// </summary>
    private const float InfoWidth = Width - CardWidth - 24;

    /// <summary>The width of the self-introduction.</summary>
    protected const float ProfileWidth = InfoWidth;

    /// <summary>The width of the name beside the level.</summary>
    protected const float NameWidth = InfoWidth - 80;

    public CardView CardView { get; } = CardView.Medium(CardWidth);
    /// <summary>
    /// A subclass may put its own label here, as PlayerProfileViewer does with an editable one. It
    /// must do so before Render, which writes to whichever label is set.
    /// </summary>
    public Label TextName { get; protected set; } = Kit.Line("", NameWidth, TypeScale.Heading).Verbatim();
    public Label TextLv { get; } = Kit.Text("", TypeScale.Strong.Colored(Palette.Violet));
    public Image ImageTitle { get; } = Kit.Picture(null, 150, 30).Named("Title");
    public Label TextTitle { get; } = Kit.Line("", InfoWidth - 170, TypeScale.Strong).Verbatim();
    public Label TextTotalPower { get; } = Kit.Text("0", TypeScale.Number.Colored(Palette.Violet));
    public Label TextId { get; } = Kit.Text("", TypeScale.Number.Sized(18));
    public Label TextProfile { get; protected set; } =
        Kit.TextBox("", TypeScale.Body with { Size = 15, LineHeight = 1.35f }).Verbatim();
    public Image ImageEventEffect { get; } = new Image(PanelArt.Pill).Tinted(Palette.Gold).Named("Event Effect").Hidden();
    public Label TextEventEffect { get; } = Kit.Text("", TypeScale.Strong);
    public Node ImageEventNotice { get; } = Kit.Pill("予告", Palette.Pink, 20).Hidden().Node;

    /// <summary>
    /// Starts as an empty record, so reading it before SetModel gives default values instead of
    /// null.
    /// </summary>
    public FriendModel model { get; private set; } = new();

    public virtual void SetModel(FriendModel friend) => model = friend;

    public virtual void Render()
    {
        CardView.Render(QuorinMasterData.Tables.card.Find(card => card.id == model.card_id));
        TextName.Text = model.name;
        TextLv.Text = $"Lv.{model.lv}";
        // The format groups thousands and still prints a zero: 12345 gives 12,345 where the
        // culture groups by commas, and 0 gives 0.
        TextTotalPower.Text = $"{model.unit_power:#,0}";
        TextId.Text = $"{model.user_id}";
        TextProfile.Text = model.profile;
        RenderEventEffect();
        RenderTitleText(model.title_id);
    }

    /// <summary>A title without a master row shows no name, and the picture of title 0.</summary>
    public void RenderTitleText(int titleId)
    {
        var title = QuorinMasterData.Tables.title.Find(row => row.id == titleId);
        TextTitle.Text = title?.name ?? "";
        ImageManager.Set(title is null ? 0 : titleId, ImageManager.Type.Title, ImageTitle);
    }

    private void RenderEventEffect()
    {
        // An id of 0 or below skips the status check and counts as NONE, which hides the bonus and
        // the notice.
        var eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_POINT);
        var status = eventId > 0 ? EventModel.CheckEventStatus(eventId) : EVENT_STATUS.NONE;
        // PLAY shows the bonus alone, PREVIEW shows it together with the notice, and another
        // status hides both and empties the text.
        var shown = status is EVENT_STATUS.PLAY or EVENT_STATUS.PREVIEW;
        TextEventEffect.Text = shown ? string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:#,0} %", model.display_event_effect) : "";
        ImageEventEffect.SetActive(shown);
        ImageEventNotice.SetActive(status == EVENT_STATUS.PREVIEW);
    }

    /// <summary>The card on the left; name and words on the right, with the room below them for actions.</summary>
    protected T Compose<T>(T viewer, SceneObject name, SceneObject profile, SceneObject actions)
        where T : AbstractProfileViewer
    {
        // Caption and value become children of the pill, so RenderEventEffect shows or hides them
        // with it. As this adds children, Compose is meant to run once per viewer.
        ImageEventEffect.With(Kit.Row(Kit.Caption("イベントボーナス"), TextEventEffect).Spaced(8).Padded(14, 2).Fill());
        var info = Kit.Column(
                Kit.Row(TextLv, name).Spaced(10),
                Kit.Row(ImageTitle, TextTitle).Spaced(10),
                Kit.Row(Kit.Caption("ユニットIPP"), TextTotalPower, Kit.Spacer(), Kit.Caption("ID"), TextId).Spaced(8)
                    .Sized(InfoWidth, 30),
                profile,
                Kit.Row(ImageEventEffect.Sized(230, 30), ImageEventNotice, Kit.Spacer(), actions).Spaced(8)
                    .Sized(InfoWidth, 48))
            .Spaced(8).Aligned(Anchor.TopLeft);
        return viewer.Named("Profile Viewer").Sized(Width, Height)
            .With(CardView.At(Anchor.TopLeft), info.Sized(InfoWidth, Height).At(Anchor.TopRight));
    }

    /// <summary>
    /// The insets of 8 above and below leave 104 of the 120 for text, roughly five lines at size 15
    /// and line height 1.35.
    /// </summary>
    protected static Node ProfileWell(SceneObject text) =>
        new Image(PanelArt.Well).Named("Profile").Sized(InfoWidth, 120).With(text.Fill(14, 8, 14, 8)).Node;
}

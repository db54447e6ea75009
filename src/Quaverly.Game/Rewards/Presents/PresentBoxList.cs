/*
 * Shows one present as a row and decides which presents a tab lists. Build lays the widgets out
 * once; Render then refills them from the model, whose own properties compose the texts. The
 * children manager drops models that fail the filter and marks the rest as history or not, which
 * Render turns into a hidden deadline and button. A press on the button goes to whatever component
 * on the root node implements IPresentBoxList.
 */
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Rewards.Presents;

/// <summary>A row of the present box or of its history: the reward, what it is for, and until when.</summary>
public sealed class PresentBoxList : BaseChild<PresentBoxModel>
{
    public const float Height = 96;

    private const float IconSide = 76;
    private const float TextLeft = 104;
    private const float TextWidth = 400;

    /// <summary>The screen that receives a present.</summary>
    public interface IPresentBoxList
    {
        IObservable<Unit> OnClick(PresentBoxModel present);
    }

    public RewardView RewardView { get; } = RewardView.Create(IconSide);

    public Label TextDetail { get; } = Kit.Line("", TextWidth, TypeScale.Strong.Sized(17)).Verbatim();

    public Label TextMessage { get; } = Kit.Line("", TextWidth, TypeScale.Caption.Colored(Palette.Mute)).Verbatim();

    public Label TextDeadline { get; } = Kit.Line("", 220, TypeScale.Caption);

    public Label TextRecieveDate { get; } = Kit.Line("", 240, TypeScale.Caption.Colored(Palette.Mute)).Verbatim();

    public Button ButtonRecieve { get; } = Kit.SmallButton("Button Recieve", "受け取る", tone: Palette.Pink);

    public static PresentBoxList Build(float width)
    {
        var row = new PresentBoxList();
        // The texts start at 104, clear of the icon, which takes 12 to 88. The deadline starts at
        // 354, level with the date.
        var content = new Image(PanelArt.Row).Named("Row").Fill().With(
            row.RewardView.At(Anchor.Left, 12),
            row.TextDetail.At(Anchor.TopLeft, TextLeft, -12),
            row.TextMessage.At(Anchor.TopLeft, TextLeft, -40),
            row.TextRecieveDate.At(Anchor.BottomLeft, TextLeft, 10),
            row.TextDeadline.At(Anchor.BottomLeft, TextLeft + 250, 10),
            row.ButtonRecieve.Sized(124, 44).At(Anchor.Right, -16));
        row.InnerContent = content.Node;
        return row.Named("Present").Sized(width, Height).With(content);
    }

    public override void Render()
    {
        RewardView.Render(model.itemKind, model.item_id);
        TextDetail.Text = model.DetailMessage;
        TextMessage.Text = model.message;
        TextDeadline.Text = model.DeadlineDate;
        TextRecieveDate.Text = model.RecieveDate;
        // Rows are refilled with other models, so both are set either way: a row that showed
        // history gets them back for a present.
        TextDeadline.SetActive(!model.IsHistory);
        ButtonRecieve.SetActive(!model.IsHistory);
    }

    protected override void OnStart()
    {
        // The lambda reads the model at the press, so a refilled row hands over the present it
        // shows by then. With no such screen at the root, the button is disabled.
        if (Node.Root.Get<IPresentBoxList>() is { } screen)
            ClickEventWithLockUnlockByStream(ButtonRecieve, () => screen.OnClick(model));
        else
            ButtonRecieve.Enabled = false;
    }
}

/// <summary>The rows of one tab, through the filter of the present list.</summary>
public sealed class PresentBoxListChildrenManager : ChildrenManager<PresentBoxList, PresentBoxModel>
{
    public bool IsHistory { get; set; }

    public int conditionDeadline { get; set; }

    public int conditionKind { get; set; }

    /// <summary>
    /// Both conditions are read anew for each model, so setting them changes nothing until the list
    /// is filtered again.
    /// </summary>
    protected override bool Filter(PresentBoxModel model) =>
        PresentBoxFilter.Passes(model, conditionDeadline, conditionKind);

    /// <summary>
    /// The flag must be on the model before the row renders, since Render and RecieveDate both read
    /// it.
    /// </summary>
    protected override void PreRender(PresentBoxList childView, PresentBoxModel model) => model.IsHistory = IsHistory;
}

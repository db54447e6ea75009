/*
 * Shows one card at a time and, while enhancing, what a preview of it would gain. Init attaches
 * the controller that answers the button and empties the view; SetModel then stores a card, Render
 * draws it, and Compare adds the increases. The gauge feeds back into this: on its way to the
 * preview's experience it announces levels, which are written into the preview and compared again.
 * Operation has to be set before Init, which styles the button by it.
 */
using Quaverly.Game.Screens.Gauges;

namespace Quaverly.Game.Cards;

/// <summary>
/// A card's picture, level, limit breaks and powers, and what an enhancement would add to them.
/// A scene may leave out any part but the table.
/// </summary>
public partial class CardStatusView : UIController
{
    private ICardStatusView? controller;
    private IDisposable? levelUps;
    /// <summary>
    /// The caller's own object, not a copy: OnLevelReached writes levels into it.
    /// </summary>
    private PlayerCardModel? compareModel;

    public interface ICardStatusView
    {
        /// <summary>The view's button stays locked until the stream ends.</summary>
        IObservable<Unit> OnClick();
    }

    public CardListOperation Operation { get; set; }
    public CardView? CardView { get; set; }

    /// <summary>Stands in for <see cref="CardView"/> while an accessory is shown, unless that is small.</summary>
    public CardView? CardViewEquipment { get; set; }

    public CardStatusTable Table { get; set; } = null!;
    public Label? TextName { get; set; }
    public LvExpManager? Gauge { get; set; }
    public BreakLimitView? BreakLimit { get; set; }
    public Label? TextEventEffect { get; set; }
    public Node? ContainerEventEffect { get; set; }
    public Button? Button { get; set; }
    public StatusIncrease? LvAdd { get; set; }
    public StatusIncrease? ExpAdd { get; set; }
    public StatusIncrease? BreakLimitAdd { get; set; }
    public PlayerCardModel? playerCardModel { get; private set; }

    /// <summary>Shown while no card is.</summary>
    public Node? EmptyPrompt { get; set; }

    /// <summary>
    /// A small CardView serves accessories too; at other sizes they go to CardViewEquipment if the
    /// scene has one. The answer hangs on playerCardModel, so it changes as soon as that is set or
    /// cleared.
    /// </summary>
    private CardView? ViewInUse =>
        playerCardModel?.Type == CardType.Equipment && CardView?.CardImageType != CardImageManager.Type.S
            ? CardViewEquipment ?? CardView
            : CardView;

    public void Init(ICardStatusView controller)
    {
        if (Operation == CardListOperation.PublicCard)
            StyleButton("アクセサリー編集", Palette.Aqua);
        else if (Operation == CardListOperation.Enhance)
            StyleButton("ベースを変更する", Color.White);
        // The field is null only until the first Init, so the click is subscribed once; OnClick
        // looks the controller up at each click and so reaches the one from the latest Init.
        if (Button is not null && this.controller is null)
            ClickEventWithLockUnlockByStream(Button, OnClick);

        this.controller = controller;
        Reset();
    }

    public IObservable<Unit> OnClick() => controller?.OnClick() ?? Frames.Done;

    public void ButtonInteractable(bool interactable) => Button?.Interactable = interactable;

    /// <summary>
    /// Switches between the two pictures but draws nothing: the figures stay as they were until
    /// Render.
    /// </summary>
    public void SetModel(PlayerCardModel model)
    {
        playerCardModel = model;
        EmptyPrompt?.SetActive(false);
        ButtonInteractable(true);
        CardView?.SetActive(CardView == ViewInUse);
        CardViewEquipment?.SetActive(CardViewEquipment == ViewInUse);
    }

    public virtual void Render()
    {
        if (playerCardModel is not { } card)
            return;

        ButtonInteractable(true);
        // Ended before ShowCard sets the gauge, so that a level announced on the way cannot reach
        // an earlier preview.
        levelUps?.Dispose();
        Gauge?.ShowCard(card);
        levelUps = Gauge?.OnLvUpObservable().Subscribe(this, OnLevelReached);
        TextName?.Text = card.MasterCard.name;
        ViewInUse?.Render(card.MasterCard);
        BreakLimit?.Render(card.break_limit_count.Value, 0);
        switch (Operation)
        {
            // The unit figures include what accessories add to life and powers; the public card
            // takes card.Powers but keeps its original life.
            case CardListOperation.Unit2:
                Table.Render(card.LifeOriginal + card.addEquipmentLife, card.PowersOriginal + card.GetAccePowers());
                break;
            case CardListOperation.PublicCard:
                Table.Render(card.LifeOriginal, card.Powers);
                break;
            default:
                Table.Render(card.LifeOriginal, card.PowersOriginal);
                break;
        }

        RenderEventEffectOf(card);
    }

    /// <summary>While enhancing, shows what a preview of the card has gained. Its level follows the gauge.</summary>
    public void Compare(PlayerCardModel compareModel)
    {
        this.compareModel = compareModel;
        if (playerCardModel is not { } card)
            return;

        if (Operation == CardListOperation.Enhance)
            RenderIncreases(card, compareModel);
        RenderEventEffectOf(card);
    }

    /// <param name="effect">In per cent.</param>
    public void RenderEventEffect(int effect)
    {
        TextEventEffect?.Text = $"{Math.Max(effect, 0)} %";
        ContainerEventEffect?.SetActive(effect > 0);
    }

    public void Reset()
    {
        // Running the gauge back and resetting it announce levels, which must not reach the compared card: it is the
        // enhance preview, and would be left at another level.
        levelUps?.Dispose();
        // Has to come before the model is cleared: ViewInUse needs the card's type to find the
        // picture on show.
        ViewInUse?.RenderEmpty();
        if (playerCardModel is { } card)
            Gauge?.ToExp(card.exp.Value);
        playerCardModel = compareModel = null;
        EmptyPrompt?.SetActive(true);
        ButtonInteractable(false);
        BreakLimit?.Init();
        LvAdd?.Show(0);
        ExpAdd?.Show(0);
        BreakLimitAdd?.Show(0);
        TextName?.Text = "";
        Table.Reset();
        RenderEventEffect(0);
        Gauge?.Reset();
    }

    private void RenderIncreases(PlayerCardModel card, PlayerCardModel preview)
    {
        Table.RenderIncreases(card, preview);
        LvAdd?.Show(preview.lv.Value - card.lv.Value);
        ExpAdd?.Show(preview.exp.Value - card.exp.Value);
        Gauge?.ToExp(preview.exp.Value);

        // With 1 limit break on the card and 2 on the preview, breaks is 1: one mark is lit and
        // the next takes the preview colour. A preview at the maximum gets a text in place of the
        // number, but its marks still follow the difference.
        var breaks = preview.break_limit_count.Value - card.break_limit_count.Value;
        if (preview.break_limit_count.Value == PlayerCardModel.MaxBreakLimitCount)
            BreakLimitAdd?.Show("既に最大");
        else
            BreakLimitAdd?.Show(breaks);
        BreakLimit?.Render(card.break_limit_count.Value, breaks);
    }

    /// <summary>
    /// For a card at level 10, an announced 12 becomes the preview's level, and Compare then shows
    /// an increase of 2. Compare also sends the gauge to the preview's experience again, which is
    /// the target it already had.
    /// </summary>
    private void OnLevelReached(int level)
    {
        if (Operation != CardListOperation.Enhance || compareModel is not { } preview)
            return;
        preview.lv.Value = level;
        Compare(preview);
    }

    private void RenderEventEffectOf(PlayerCardModel card) =>
        RenderEventEffect(card.Type == CardType.Equipment ? card.EventEffect : card.GetEventEffectTotal());

    private void StyleButton(string caption, Color tone)
    {
        Button?.Caption = caption;
        Button?.Node.Get<ButtonSkin>()?.Tone = tone;
    }
}

using Quaverly.Game.Events;

namespace Quaverly.Game.Cards;

/// <summary>A slot outside the card list that shows one chosen card, or none.</summary>
public abstract class BasePlayerCardForSelection : UIController
{
    public CardView CardView { get; set; } = null!;
    public Button? Button { get; set; }
    public Label TextLv { get; set; } = null!;
    public Label TextBreakLimitCount { get; set; } = null!;

    /// <summary>Holds the two texts, and is hidden while the slot is empty.</summary>
    public Node? Figures { get; set; }

    public Node? ContainerEventEffect { get; set; }
    public Label? TextEventEffect { get; set; }
    public PlayerCardModel? playerCardModel { get; private set; }

    /// <summary>The button stays locked until the stream ends.</summary>
    public abstract IObservable<Unit> OnSelection();

    public virtual void Init(PlayerCardModel? model)
    {
        playerCardModel = model;
        if (model is not null)
            TextLv.Text = TextBreakLimitCount.Text = "-";
    }

    public virtual void Render()
    {
        Figures?.SetActive(playerCardModel is not null);
        if (playerCardModel is { } card)
        {
            TextBreakLimitCount.Text = $"{card.break_limit_count.Value}";
            TextLv.Text = $"Lv.{card.lv.Value}";
            CardView.Render(card.MasterCard);
        }
        else
        {
            TextLv.Text = TextBreakLimitCount.Text = "0";
            CardView.RenderEmpty();
            ContainerEventEffect?.SetActive(false);
        }
    }

    /// <param name="total">Adds the bonus of the card's accessories to its own.</param>
    public void RenderEventEffect(bool total)
    {
        if (ContainerEventEffect is null)
            return;

        var bonus = playerCardModel is not { } card || EventModel.GetPreviewOrPlayPointEventId() <= 0 ? 0
            : total ? card.GetEventEffectTotal()
            : card.EventEffect;
        TextEventEffect?.Text = $"{bonus}%";
        ContainerEventEffect.SetActive(bonus > 0);
    }

    public void Reset()
    {
        playerCardModel = null;
        Render();
        RenderEventEffect(total: true);
    }

    protected override void OnStart()
    {
        if (Button is not null)
            ClickEventWithLockUnlockByStream(Button, OnSelection, isToggleInteractable: false);
    }
}

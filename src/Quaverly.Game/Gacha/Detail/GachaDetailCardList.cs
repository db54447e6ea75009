/*
 * Shows one featured card and reports a tap on it to the screen that rendered it. Render stores
 * the card and the screen, and the button, wired in OnCreated, runs OnClick, which hands the
 * stored card back to that screen.
 */
namespace Quaverly.Game.Gacha.Detail;

/// <summary>One featured card, which opens its detail.</summary>
public sealed class GachaDetailCardList : UIController
{
    private IGachaDetailCardList? controller;

    public interface IGachaDetailCardList
    {
        IObservable<Unit> OnClick(MasterCard card);
    }

    public CardView cardView { get; set; } = null!;
    public Label textName { get; set; } = null!;
    public Label textDescription { get; set; } = null!;
    public Button button { get; set; } = null!;

    public MasterCard masterCard { get; private set; } = null!;

    public void Render(MasterCard card, IGachaDetailCardList screen)
    {
        (masterCard, controller) = (card, screen);
        cardView.Render(card);
        textName.Text = card.name;
        textDescription.Text = card.gacha_description;
    }

    /// <summary>
    /// Until the first Render there is no controller, so a tap gets Frames.Done and opens nothing.
    /// </summary>
    public IObservable<Unit> OnClick() => controller?.OnClick(masterCard) ?? Frames.Done;

    protected override void OnCreated() => ClickEventWithLockUnlockByStream(button, OnClick);
}

namespace Quaverly.Game.Home.Friends;

/// <summary>The card that the player lends to others as a guest. A tap leads to its choice.</summary>
public sealed class FriendView : UIController
{
    private PlayerCardModel? playerCardModel;

    public interface IFriendView
    {
        IObservable<Unit> OnClick();
    }

    /// <summary>The side that the card's tags are made for; the card is shown smaller, and they with it.</summary>
    private const float CardSide = 100;

    private const float ShownSide = 64;

    /// <summary>Carried by a plain node, so that it has no button of its own.</summary>
    public BasePlayerCardForSelection UnitCard { get; } =
        new UnitCard().Showing(CardView.Small(CardSide), new Node("Card"));

    public Button ButtonPublicCard { get; private set; } = null!;

    /// <summary>196 by 72, for the sky.</summary>
    public static FriendView Build()
    {
        var view = new FriendView();
        view.ButtonPublicCard = Kit.Pressable(
            "Button PublicCard",
            Kit.GlassPanel(
                Kit.Box("Card Holder", view.UnitCard.Scaled(ShownSide / CardSide)).Sized(ShownSide)
                    .At(Anchor.Left, 10, -1),
                Kit.Column(Kit.Text("公開カード", TypeScale.Strong.Sized(15).OnDark()), Kit.Pill("変更する"))
                    .Spaced(4).At(Anchor.Right, -16)).Sized(196, 72));
        return view.Named("Public Card").Sized(196, 72).With(view.ButtonPublicCard);
    }

    public void Init(IFriendView controller)
    {
        Player.Model.publish_card_id.Subscribe(this, Render);
        ClickEventWithLockUnlockByStream(ButtonPublicCard, controller.OnClick);
    }

    public void Render(int playerCardId)
    {
        playerCardModel = Player.FindPlayerCardModelById(CardType.Character, playerCardId);
        Render();
    }

    /// <summary>Without a card the view stays as it is.</summary>
    public void Render()
    {
        if (playerCardModel is null)
            return;

        UnitCard.Init(playerCardModel);
        UnitCard.Render();
        UnitCard.RenderEventEffect(total: true);
    }

    public void Active(bool isActive) => SetActive(isActive);
}

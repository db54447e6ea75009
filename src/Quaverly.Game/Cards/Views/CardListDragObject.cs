using Quaverly.Game.Screens.DragDrop;

namespace Quaverly.Game.Cards;

/// <summary>
/// Lets an editor carry a tile out of the card list. Moving up and down scrolls the list; a pull to the side lifts.
/// </summary>
public sealed class CardListDragObject : DragObject
{
    private const float LiftDistance = 24;

    private readonly CanvasGroup buttonTouches = new();

    public PlayerCard PlayerCard { get; private init; } = null!;
    public PlayerCardModel playerCardModel => PlayerCard.playerCardModel;
    public bool IsVisible => PlayerCard.IsVisible;

    /// <summary>Holds all that is seen of a tile. It is switched off at first.</summary>
    public static CardListDragObject Around(PlayerCard tile, Node container)
    {
        var grip = CardTags.Disc("Trigger", Icons.Swap, Palette.Aqua).At(Anchor.Right, 4, 8);
        var drag = new CardListDragObject
        {
            PlayerCard = tile,
            DragTrigger = grip,
            InScrollRect = true,
            BeginDragDistance = LiftDistance,
            Enabled = false,
        };
        return drag.Named("DragObject").Sized(PlayerCard.Size).With(container.Having(drag.buttonTouches).With(grip));
    }

    public override bool IsAvailable() => IsVisible && PlayerCard.IsInteractable;

    public void VisibleTrigger(bool isVisible) => DragTrigger?.SetActive(isVisible);

    /// <summary>While it is on, it takes the touches of the tile's button.</summary>
    public void Toggle(bool on)
    {
        Enabled = on;
        buttonTouches.BlocksTouches = !on;
        VisibleTrigger(on && IsAvailable());
    }

    protected override void OnClickDragObject(bool isDragging, bool isScrolling)
    {
        if (isDragging || isScrolling)
            return;

        CueAudioManager.PlaySEOnce(KitSounds.Ok, channel: 1);
        CharacterCardDetailController.Open(playerCardModel, isUnitModify: true);
    }
}

/// <summary>The cell that a tile returns to after a drag.</summary>
public sealed class CardListDropObject : DropObject;

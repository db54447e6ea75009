/*
 * Builds the nodes of the slot-filling screen and hands them to its controller, whose view
 * properties are null until then. The left column's button and candidate take the status view's
 * panel width, and the list's placeholder uses the same Medium layout that the controller later
 * requests.
 */
namespace Quaverly.Game.Units;

public sealed class CharacterUnitModifyCardListScene : ScreenScene<CharacterUnitModifyCardListController>
{
    protected override SceneObject Build(CharacterUnitModifyCardListController screen)
    {
        screen.CardStatusView = CardStatusView.Create(buttonCaption: "アクセサリー");
        screen.ButtonOk = Kit.PrimaryButton("Button OK", "決定", Icons.Check).Sized(CardStatusView.PanelWidth, 48);
        screen.Candidate = SlotCandidate.Build(CardStatusView.PanelWidth);
        screen.CardListPosition = CardList.Placeholder(CardListLayout.Medium);
        return Page.Centred(
            Kit.Column(screen.CardStatusView, screen.Candidate, screen.ButtonOk)
                .Named("Slot").Spaced(8).At(Anchor.TopLeft),
            screen.CardListPosition.At(Anchor.TopRight));
    }
}

namespace Quaverly.Game.Units;

public sealed class CharacterUnitModifyCardListScene : ScreenScene<CharacterUnitModifyCardListController>
{
    protected override SceneObject Build(CharacterUnitModifyCardListController screen)
    {
        screen.CardStatusView = CardStatusView.Create(buttonCaption: "アクセサリー");
        screen.ButtonOk = Kit.PrimaryButton("Button OK", "決定", Icons.Check).Sized(CardStatusView.PanelWidth, 56);
        screen.CardListPosition = CardList.Placeholder(CardListLayout.Medium);
        return Page.Centred(
            Kit.Column(screen.CardStatusView, screen.ButtonOk).Named("Slot").Spaced(Page.Gap).At(Anchor.TopLeft),
            screen.CardListPosition.At(Anchor.TopRight));
    }
}

/*
 * Lays out the accessory choice: a side column with the status view, the comparison and the
 * confirm button, next to the place of the card list. Each control is handed to the controller,
 * which fills it and binds its actions.
 */
namespace Quaverly.Game.Units;

/// <summary>The slot's accessory and the chosen one at the left, the player's accessories at the right.</summary>
public sealed class CharacterEquipmentSelectionScene : ScreenScene<CharacterEquipmentSelectionController>
{
    protected override SceneObject Build(CharacterEquipmentSelectionController screen)
    {
        screen.CardStatusView = CardStatusView.Create(buttonCaption: "外す");
        screen.ButtonOk = Kit.PrimaryButton("Button OK", "装備する").Sized(CardStatusView.PanelWidth, 48);
        screen.Candidate = SlotCandidate.Build(CardStatusView.PanelWidth);
        // Only reserves the place; the controller gives it to CardList.ShowFor once the screen is
        // shown.
        screen.CardListPosition = CardList.Placeholder(CardListLayout.Medium);
        var side = Kit.Column(screen.CardStatusView, screen.Candidate, screen.ButtonOk)
            .Named("Side").Spaced(8).Aligned(Anchor.Top);
        var body = Kit.Row(side, screen.CardListPosition).Named("Body").Spaced(Page.Gap).Aligned(Anchor.Top);
        return Kit.Box("Character Equipment Selection", Page.Centred(body.At(Anchor.Top, 0, -Page.Gap)));
    }
}

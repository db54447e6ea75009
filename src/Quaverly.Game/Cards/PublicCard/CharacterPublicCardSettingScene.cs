/*
 * Builds the screen's node tree and hands the controller its status view, set button and list
 * position. The controller uses the first two as soon as it is initialised, so they must be
 * assigned here.
 */
namespace Quaverly.Game.Cards;

/// <summary>The chosen card's status at the left, over the set button; the medium card list at the right.</summary>
public sealed class CharacterPublicCardSettingScene : ScreenScene<CharacterPublicCardSettingController>
{
    protected override SceneObject Build(CharacterPublicCardSettingController screen)
    {
        screen.CardStatusView = CardStatusView.Create(CardListOperation.PublicCard);
        screen.ButtonSet = Kit.PrimaryButton("Button Set", "設定する").Sized(CardStatusView.PanelWidth, 50);
        // The controller gives this node to the card list with the same Medium layout, so change
        // both together.
        screen.CardListPosition = CardList.Placeholder(CardListLayout.Medium);
        var hint = Kit.Paragraph(
            "フレンドやゲストがライブに連れて行けるカードです。", CardStatusView.PanelWidth, TypeScale.Caption.OnDark());
        var side = Kit.Column(screen.CardStatusView, hint, screen.ButtonSet).Named("Side").Spaced(10);
        return Kit.Box(
            "Public Card Setting",
            Kit.Row(side, screen.CardListPosition).Spaced(Page.Gap).Aligned(Anchor.Top)
                .At(Anchor.Top, 0, -Page.TopBarHeight - 4));
    }
}

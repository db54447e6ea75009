namespace Quaverly.Game.Home.Settings;

/// <summary>The card list on the half panel; the card on trial stands in the background at the left.</summary>
public sealed class HomeSettingsScene : ScreenScene<HomeSettingsController>
{
    protected override SceneObject Build(HomeSettingsController screen)
    {
        screen.CardListPosition = CardList.Placeholder(CardListLayout.Half);
        screen.ButtonSet = Kit.PrimaryButton("Button Set", "設定する");
        var footer = Kit.Row(Kit.Text("マイページのアイドルを選ぼう", TypeScale.Body.OnDark()), Kit.Spacer(), screen.ButtonSet)
            .Sized(screen.CardListPosition.Width, 0);
        var panel = Kit.Box("Panel", Kit.Column(screen.CardListPosition, footer))
            .Spanning(new(0.5f, 0), Vector2.One, Page.BetweenBars with { Left = -50, Top = Page.Gap });
        return Kit.Box("Home Settings", panel);
    }
}

namespace Quaverly.Game.Units;

/// <summary>The layout of both unit screens: the pager and the buttons over the panel of the shown unit.</summary>
public abstract class UnitScreenScene<T> : ScreenScene<T> where T : UnitScreenController, new()
{
    protected const float TopRowHeight = 72;

    protected override SceneObject Build(T screen)
    {
        screen.UnitList = UnitList.Build();
        screen.Pager = UnitModifyPager.Build();
        screen.ButtonRecommend = Kit.Button(
                "Button CharacterUnitRecommend", "おすすめ", Icons.Sparkle, Palette.Aqua)
            .Sized(140, 48);
        return Page.Centred(
                Kit.Box(
                    "Top Row",
                    screen.Pager.At(Anchor.Left, 4, 0),
                    Actions(screen).At(Anchor.Right))
                    .DockTop(TopRowHeight),
                screen.UnitList.Fill(0, TopRowHeight + 8, 0, 0).Having(screen.FlickObserver),
                Overlay(screen));
    }

    /// <summary>The buttons at the top right, the recommendation's among them.</summary>
    protected abstract StackLayout Actions(T screen);

    /// <summary>
    /// What lies over the unit's panel; null for nothing. Only the panel takes flicks, so that the card list may lie
    /// under the screen while the editor is open.
    /// </summary>
    protected virtual SceneObject? Overlay(T screen) => null;
}

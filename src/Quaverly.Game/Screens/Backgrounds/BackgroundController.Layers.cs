/*
 * Turns the screen that is coming into a VisibleState and lets the character, half, common, live
 * and gacha layers react to it. Follow calls Arrange after sorting out pop-ups, plays and other
 * screens that leave the background alone. A layer's Enter stores the new state and returns the
 * old one, and the pair decides between a fade, a slide, a jump or nothing. Some rules return
 * before Enter, so a layer's state can lag behind the screen on purpose.
 */
using static Quaverly.Game.Screens.Animation.QuorinScreenAnimation.Type;
using static Quaverly.Game.Screens.Manager.ScreenName;

namespace Quaverly.Game.Screens.Backgrounds;

// How each layer meets the screen that is coming.
public sealed partial class BackgroundController
{
    /// <summary>From the character's place at home to her place beside a tab's menu.</summary>
    private static readonly Vector2 Aside = new(-172.5f, 0);

    private static readonly ScreenName[] StoryMenus =
        [Stories, StoryChapters, StoryTop, StoryCardKinds, StoryBookmark, HomeSettings];

    /// <summary>
    /// Static fields are initialised in the order they are written, so StoryMenus must stay above
    /// this one, or the spread would meet null.
    /// </summary>
    private static readonly ScreenName[] OtherTops =
        [CharacterTop, RankingTop, ShopTop, ShopExchangeTop, .. StoryMenus];

    private static readonly ScreenName[] LiveScreens =
    [
        LiveFriendSelection, LiveResult, LiveStage, LiveTop, LiveUnitSelection, Event02UnitModify, Event02LiveResult,
        Event02LiveStage, LiveStageEditMode, EditModeLiveResult, LiveStagePlayers, LiveStageTutorial, LiveStageMedley,
        EventMedleyUnitModify, EventMedleyLiveStage, EventMedleyLiveResult,
    ];

    private static bool IsBeforeHome(ScreenName screen) => screen is Consent or ScreenName.Debug or Preload or Title;

    /// <summary>The state that a screen calls for, unless a layer has a rule of its own for it.</summary>
    private static VisibleState StateFor(ScreenName screen) => screen switch
    {
        ScreenName.Home => VisibleState.Home,
        LiveTop => VisibleState.LiveTop,
        GachaTop => VisibleState.GachaTop,
        _ when IsBeforeHome(screen) => VisibleState.None,
        _ => OtherTops.Contains(screen) ? VisibleState.OtherTop : VisibleState.Common,
    };

    /// <summary>The live's and the gacha's layer: each fades in for its own state, and out for every other.</summary>
    private static void RenderScenery(BackgroundLayer layer, VisibleState own, ScreenName screen, VisibleState next)
    {
        // For these two layers the remaining tops count as Common, which hides a layer at once
        // unless it was in its own state. From home, RankingTop cuts it to 0 where ShopTop fades
        // it out.
        if (next == VisibleState.OtherTop && screen is not (CharacterTop or ShopTop or StoryTop or HomeSettings))
            next = VisibleState.Common;

        // The order of the cases matters: going from GachaTop to a Common screen, the gacha layer
        // skips the cut because last is its own state, and reaches FadeOut.
        var last = layer.Enter(next);
        if (next == VisibleState.None)
            (layer.Alpha, layer.Node.AnchoredPosition) = (0, Vector2.Zero);
        else if (next == own)
            layer.FadeIn();
        else if (next == VisibleState.Common && last != own)
            layer.Alpha = 0;
        else if (next != last)
            layer.FadeOut();
    }

    private void Arrange(ScreenName screen, bool isBack)
    {
        var next = StateFor(screen);
        RenderCharacter(screen, next, isBack);
        RenderBgCommonHalf(next, isBack);
        RenderBgCommon(screen, next, isBack);
        // Only the live layer takes every live screen for LiveTop, so its scenery stays up from
        // LiveTop to LiveUnitSelection, which is Common to the others.
        RenderScenery(Live, VisibleState.LiveTop, screen, LiveScreens.Contains(screen) ? VisibleState.LiveTop : next);
        RenderScenery(Gacha, VisibleState.GachaTop, screen, next);
    }

    private void RenderCharacter(ScreenName screen, VisibleState next, bool isBack)
    {
        // Returns before Enter, so the character keeps her earlier state; Consent goes on and
        // hides her through None.
        if (screen is ScreenName.Debug or Preload or Title)
            return;

        // A line that is put away half spoken never ends, and would keep every later one out.
        ResetCharacterSerif();
        TextPlayer.SetActive(false);
        RenderLeaderCharacter();

        // Common records its state but leaves her as she is. Coming next to a top, she is then
        // known to start from Common.
        var last = Character.Enter(next);
        if (next == VisibleState.None)
            Character.Alpha = 0;
        else if (next == last || next == VisibleState.Common)
            return;
        else if (next == VisibleState.Home)
            BringCharacterHome(last);
        else if (next == VisibleState.OtherTop)
            StepCharacterAside(last, isBack);
        else
            Character.FadeOut();
    }

    private void BringCharacterHome(VisibleState last)
    {
        // From None or a top she is at full strength at once; otherwise she fades in from her
        // present alpha.
        if (last is VisibleState.None or VisibleState.OtherTop)
            Character.Alpha = 1;
        else
            Character.FadeIn();
        Character.Move(Aside, Vector2.Zero);
    }

    private void StepCharacterAside(VisibleState last, bool isBack)
    {
        // After Common she starts unseen and fades in; otherwise the alpha is already 1 and the
        // fade changes nothing.
        Character.Alpha = last == VisibleState.Common ? 0 : 1;
        Character.FadeIn();
        // After Common or LiveTop she is put aside without a visible walk. From the other states
        // she walks there, except on the way back, when she stays where she is.
        if (last is VisibleState.Common or VisibleState.LiveTop)
            Character.Move(Vector2.Zero, Aside, seconds: 0);
        else if (!isBack)
            Character.Move(Vector2.Zero, Aside);
    }

    private void RenderBgCommonHalf(VisibleState next, bool isBack)
    {
        // The half is out in every state but OtherTop, so going home from any other has nothing to
        // slide away, and the old state is kept.
        if (next == VisibleState.Home && Half.State != VisibleState.OtherTop)
            return;

        // Towards Common it slides out at its present alpha and drops to 0 only when the slide
        // ends; towards home or the live and gacha tops it fades as it goes.
        var last = Half.Enter(next);
        if (next == VisibleState.None)
            Half.Alpha = 0;
        else if (next == last)
            return;
        else if (next == VisibleState.OtherTop)
            Half.Slide(isBack ? ShowToRight : ShowToLeft);
        else if (next == VisibleState.Common)
            Half.Slide(isBack ? HideToRight : HideToLeft, fades: false);
        else
            Half.Slide(next == VisibleState.Home ? HideToRight : HideToLeft);
    }

    private void RenderBgCommon(ScreenName screen, VisibleState next, bool isBack)
    {
        if (screen is Consent or ScreenName.Debug or Title)
        {
            // Title is stored as Common, so Preload, which also maps to Common, finds the same
            // state below and does not slide the backdrop in again.
            Common.Enter(screen == Title ? VisibleState.Common : VisibleState.None);
            Common.Move(Vector2.Zero, Vector2.Zero, seconds: 0);
            Common.Alpha = screen == Title ? 1 : 0;
            return;
        }

        // Story menus count as Home here, so the backdrop fades out for them, where CharacterTop
        // makes it slide away.
        next = StoryMenus.Contains(screen) ? VisibleState.Home : screen == Preload ? VisibleState.Common : next;
        // A top has something to slide out only if the state is Common. From Home to CharacterTop
        // the state stays Home, as the backdrop is already gone or fading.
        if (next == Common.State || (next == VisibleState.OtherTop && Common.State != VisibleState.Common))
            return;

        Common.Enter(next);
        if (next == VisibleState.Common)
            Common.Slide(isBack ? ShowToRight : ShowToLeft);
        else if (next == VisibleState.OtherTop)
            Common.Slide(isBack ? HideToRight : HideToLeft);
        else
            Common.FadeOut();
    }
}

/*
 * Prepares the move that brings a whole screen in or takes it out. The caller receives the
 * configured UITranslate and plays it, whereas a fade, if asked for, is already running by then.
 */
namespace Quaverly.Game.Screens.Animation;

/// <summary>The slides of whole screens.</summary>
public static class QuorinScreenAnimation
{
    private const float SlideSeconds = 0.3333f;
    public const float FadeSeconds = 0.25f;

    /// <summary>
    /// The order matters: the fade test takes ShowToLeft to HideToRight as one range, so a member
    /// put among them would fade too.
    /// </summary>
    public enum Type
    {
        ShowToLeft,
        ShowToRight,
        HideToLeft,
        HideToRight,
        ShowToBottom,
        HideToTop,
        ShowNone,
        HideNone,
    }

    /// <summary>Puts the screen at the slide's start and begins its fade. The move is for the caller to play.</summary>
    public static UITranslate ScreenAnimation(Node screen, Type type, bool isFadeOn)
    {
        var translate = screen.SafeGetComponent<UITranslate>();
        translate.Init();
        if (isFadeOn && type is >= Type.ShowToLeft and <= Type.HideToRight && screen.Get<CanvasGroup>() is { } group)
        {
            // A show fades from 0 to 1 and a hide from 1 to 0, done in 0.25 s, before the slide's
            // 0.3333 s are over.
            var target = type is Type.ShowToLeft or Type.ShowToRight ? 1 : 0;
            AnimationUtility.FromToNum(1 - target, target, FadeSeconds).Subscribe(group, alpha => group.Alpha = alpha);
        }

        // On a screen 1000 wide, ShowToLeft starts at x 1000 and moves by -1000, to rest at 0.
        // HideNone makes its whole move in no time.
        var (right, up, rest) = (new Vector2(screen.Width, 0), new Vector2(0, screen.Height), Vector2.Zero);
        (translate.StartPosition, translate.MoveDirection, translate.Duration) = type switch
        {
            Type.ShowToLeft => (right, -right, SlideSeconds),
            Type.ShowToRight => (-right, right, SlideSeconds),
            Type.HideToLeft => (rest, -right, SlideSeconds),
            Type.HideToRight => (rest, right, SlideSeconds),
            Type.ShowToBottom => (up, -up, SlideSeconds),
            Type.HideToTop => (rest, up, SlideSeconds),
            Type.HideNone => (rest, right, 0),
            _ => (rest, rest, 0f),
        };
        return translate;
    }
}

/*
 * Steps through the images on a timer or a tap, fading one out while the next fades in. Both ways
 * pass through OnClickNextScreen, which drops a request while isChanging is set; NextScreen does
 * the step, and the end of the fade-out clears the flag. After the last image it changes to the
 * title.
 */
namespace Quaverly.Game.Account;

/// <summary>Shows the logos one after another, then opens the title. A tap goes on early.</summary>
public sealed class SplashScreenController : PopupScreenController
{
    private const double LogoSeconds = 3;
    private const float FadeSeconds = 0.5f;
    private const double FirstTapSeconds = 1;
    private const double TapLockMilliseconds = 1100;

    private static readonly Color Transparent = Color.White.WithAlpha(0);

    private int index;
    private Image? currentImage;
    private IDisposable? interval;
    private bool isChanging;

    public IReadOnlyList<Image> Images { get; set; } = [];

    public Button Button { get; set; } = null!;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        // The button has no handler during the first second, so an early tap does nothing.
        After(FirstTapSeconds, () => ClickEvent(Button, OnClickNextScreen, TapLockMilliseconds));
        yield return null;
        callback(true);
    }

    public void OnClickNextScreen()
    {
        if (isChanging)
            return;

        isChanging = true;
        NextScreen();
    }

    public void NextScreen()
    {
        // Restarts the count, so an image reached by a tap also gets its full three seconds.
        // Without taps, three images start at 0, 3 and 6 seconds, and the title follows at 9.
        interval?.Dispose();
        // No fade-out starts on this path, so isChanging stays set and further taps are ignored
        // while the screen changes.
        if (index == Images.Count)
        {
            CharacterVoicePlayer.UnregistTessadune();
            CharacterVoicePlayer.UnregistMirulo();
            ChangeScreen(ScreenName.Title).Forget();
            return;
        }

        interval = Frames.Interval(LogoSeconds).Subscribe(this, _ => OnClickNextScreen());
        if (currentImage is not null)
            FadeOut(currentImage);

        FadeIn(currentImage = Images[index]);
        if (index == 0)
            CharacterVoicePlayer.PlayTessaduneVoice();
        else if (index == 1)
            CharacterVoicePlayer.PlayMiruloVoice();

        // From here on index names the next image, not the one on display.
        index++;
    }

    /// <summary>
    /// Calls NextScreen directly, leaving isChanging unset: the first image replaces none, so no
    /// fade-out would clear the flag.
    /// </summary>
    protected override void OnShowStart(TransitionInfo info) => NextScreen();

    protected override void OnHideStart(TransitionInfo info) => interval?.Dispose();

    private void FadeIn(Image image)
    {
        // Made transparent before it is activated, so the image does not flash at full strength.
        image.At(0, 0).Tinted(Transparent).SetActive(true);
        AnimationUtility.FromToNum(0, 1, FadeSeconds)
            .Subscribe(this, share => image.Color = Color.Lerp(Transparent, Color.White, share));
    }

    /// <summary>Each step blends from the colour of the step before, so the fade is fastest at its start.</summary>
    private void FadeOut(Image image) => AnimationUtility.FromToNum(0, 1, FadeSeconds).Subscribe(
        this,
        share => image.Color = Color.Lerp(image.Color, Transparent, share),
        onCompleted: () =>
        {
            image.SetActive(false);
            isChanging = false;
        });
}

/*
 * Runs two independent timers from UpdateAnimation, which has to be called each frame: one adds
 * dots, the other fades the word out and in. While the button is hidden both stand still, and they
 * go on from there when it returns.
 */
namespace Quaverly.Game.Live.Hud;

/// <summary>Offers to skip the rest of the song: its word pulses, and dots gather behind it.</summary>
public sealed class LiveStageSkipButton : Button
{
    public const float DURATION_TIME_SKIP_BUTTON_ANIMATION = 0.6f;
    public const float DURATION_TIME_SKIP_TEXT_DOTS_ANIMATION = 0.2f;

    private const float FaintAlpha = 0.4f;

    private bool _isToAppear;
    private int _skipDotsIndex;
    private float _textElapsed;
    private float _dotsElapsed;

    public Label Text { get; init; } = null!;
    public IReadOnlyList<Label> Dots { get; init; } = [];

    public void UpdateAnimation()
    {
        if (!Node.IsActive)
            return;
        UpdateDots();
        UpdateText();
    }

    private void UpdateDots()
    {
        if (_dotsElapsed <= DURATION_TIME_SKIP_TEXT_DOTS_ANIMATION)
        {
            _dotsElapsed += Clock.DeltaTime;
            return;
        }

        (_dotsElapsed, _skipDotsIndex) = (0, (_skipDotsIndex + 1) % (Dots.Count + 1));
        // With three dots the index goes 0, 1, 2, 3 and back to 0, so each round has one step
        // without dots.
        for (var i = 0; i < Dots.Count; i++)
            Dots[i].SetActive(i < _skipDotsIndex);
    }

    private void UpdateText()
    {
        if (_textElapsed <= DURATION_TIME_SKIP_BUTTON_ANIMATION)
            _textElapsed += Clock.DeltaTime;
        else
            (_isToAppear, _textElapsed) = (!_isToAppear, 0);

        // Capped because the last frame may overshoot the time. The word starts at full strength
        // and fades to 0.4 first.
        var progress = Math.Min(_textElapsed / DURATION_TIME_SKIP_BUTTON_ANIMATION, 1);
        Text.Alpha = float.Lerp(FaintAlpha, 1, _isToAppear ? progress : 1 - progress);
    }
}

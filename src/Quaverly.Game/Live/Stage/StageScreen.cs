using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Live.Stage;

/// <summary>The big screen behind the stage: its picture, the rays in front of it, and the song's details.</summary>
public sealed partial class StageScreen : Component
{
    private const float SwitchTime = 0.07f;
    private const float RayAlpha = 0.2f;
    private const float RayStep = 0.25f;
    private const int RayStepFrames = 10;

    private bool _isEnabled = true;
    private bool _isShiny;
    private bool _isForMovie;
    private Fade _rayFade;

    public Image Picture { get; init; } = null!;

    /// <summary>The ray that turns, and that events light up.</summary>
    public Image Ray1 { get; init; } = null!;

    public Image Ray2 { get; init; } = null!;

    public void EnabledShinyRay(bool enabled)
    {
        _isEnabled = enabled;
        Ray1.SetActive(enabled);
        Ray2.SetActive(enabled);
    }

    public void On()
    {
        if (!_isEnabled)
            return;
        FadeAlpha(Ray1, 0, RayAlpha, SwitchTime);
        FadeAlpha(Ray2, 0, RayAlpha, SwitchTime);
        FadeAlpha(Picture, 0, 1, SwitchTime);
    }

    public void Off()
    {
        if (!_isEnabled)
            return;
        FadeAlpha(Ray1, Ray1.Alpha, 0, SwitchTime);
        FadeAlpha(Ray2, Ray2.Alpha, 0, SwitchTime);
        FadeAlpha(Picture, 1, 0, SwitchTime);
    }

    public void UpdateScreen()
    {
        UpdateRay();
        UpdateShowing();
        UpdateHiding();
    }

    /// <summary>Fades the first ray, stepped by <see cref="UpdateScreen"/>.</summary>
    /// <param name="isShiny">Whether the ray stays afterwards.</param>
    public void ShinyRayUsingUpdate(float from, float to, bool isShiny)
    {
        if (_isEnabled)
            (_rayFade, _isShiny, _isForMovie) = (new Fade(from, to), isShiny, false);
    }

    /// <summary>Keeps the first ray turning, at one strength, over a video.</summary>
    public void ShinyRayUsingUpdateForMovie(float to)
    {
        if (_isEnabled)
            (Ray1.Alpha, _isForMovie) = (to, true);
    }

    /// <summary>Fades the first ray without <see cref="UpdateScreen"/>.</summary>
    public void ShinyRay(float from, float to)
    {
        if (to > 0)
            Ray1.SetActive(true);
        FadeAlpha(Ray1, from, to, Fade.Duration, () => Ray1.SetActive(to > 0));
    }

    private void FadeAlpha(Image image, float from, float to, float seconds, Action? then = null) =>
        AnimationUtility.FromToNum(from, to, seconds).Subscribe(this, alpha => image.Alpha = alpha, onCompleted: then);

    private void UpdateRay()
    {
        if (!_isEnabled || !(_rayFade.IsRunning || _isShiny || _isForMovie))
            return;
        if (Cadence.Every(RayStepFrames))
        {
            Ray1.SetActive(true);
            Ray1.Node.Rotation += RayStep;
        }

        if (_isForMovie || !_rayFade.IsRunning)
            return;
        Ray1.Alpha = _rayFade.Step() ?? Ray1.Alpha;
        if (!_rayFade.IsRunning && !_isShiny)
            Ray1.SetActive(false);
    }

    /// <summary>A short fade that is stepped by hand. The default one has ended.</summary>
    private struct Fade(float from, float to)
    {
        public const float Duration = 0.15f;

        private float elapsed;

        public bool IsRunning { get; private set; } = true;

        /// <summary>The value for this frame; null in a frame that is left out.</summary>
        public float? Step()
        {
            IsRunning = elapsed <= Duration;
            if (!IsRunning)
                return to;
            elapsed += Clock.DeltaTime;
            return Cadence.IsSecondFrame ? float.Lerp(from, to, Math.Min(elapsed / Duration, 1)) : null;
        }
    }
}

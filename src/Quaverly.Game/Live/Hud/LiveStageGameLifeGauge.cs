/*
 * Eases the bar towards the share of life that is left, on every second frame. Initialize fills it
 * at once, without easing.
 */
using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Live.Hud;

/// <summary>Follows the live's life, and warns when little is left.</summary>
public sealed class LiveStageGameLifeGauge : Component
{
    private GaugeEasing _shown = new(1);

    /// <summary>The bar's normal and warning pictures.</summary>
    public IReadOnlyList<Sprite> Bars { get; init; } = [];

    public Image Bar { get; init; } = null!;
    public Image Heart { get; init; } = null!;
    public Slider Slider { get; init; } = null!;

    public bool IsWarning { get; private set; }

    public void Initialize()
    {
        _shown = new GaugeEasing(1);
        Show();
    }

    public void UpdateLifeGauge()
    {
        if (!Cadence.IsSecondFrame)
            return;
        // A maximum of 0 or less counts as no life, which also avoids dividing by zero.
        _shown.Approach(Common.lifePointMax > 0 ? Math.Clamp(Common.lifePoint / Common.lifePointMax, 0, 1) : 0);
        Show();
    }

    private void Show()
    {
        Slider.Value = _shown.Value;
        // Judged by the shown value, not the real one, so the colours change only when the moving
        // bar gets to the limit.
        IsWarning = _shown.Value <= DEFINE.LIFE_GAUGE_COLOR_CHANGE_LIMIT;
        var look = IsWarning ? 1 : 0;
        (Bar.Sprite, Heart.Color) = (Bars[look], DEFINE.LIFE_GAUGE_HEART_COLOR[look]);
    }
}

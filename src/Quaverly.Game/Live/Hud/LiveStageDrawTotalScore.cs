using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Live.Hud;

/// <summary>The score, counting up to the live's.</summary>
public sealed class LiveStageDrawTotalScore : Component
{
    public const int DIGITS = 9;
    public const int VECTOR_PERCENTAGE = 3;

    /// <summary>The step of the count. It does not shrink, so the count stays quick after a large jump.</summary>
    private int valueVect;

    public DigitRow Digits { get; init; } = null!;

    /// <summary>Shown on the places before the score.</summary>
    public Sprite Padding { get; init; } = null!;

    public int valueDisp { get; private set; }

    public void UpdateTotalScore()
    {
        var target = Common.gameScore;
        if (!Cadence.IsSecondFrame || target == valueDisp)
            return;
        var step = (int)(VECTOR_PERCENTAGE * ((long)target - valueDisp) / 100);
        if (target > valueDisp)
        {
            valueVect = Math.Max(valueVect, Math.Max(step, 1));
            Show(Math.Min(valueDisp + valueVect, target));
        }
        else
        {
            valueVect = Math.Min(valueVect, Math.Min(step, -1));
            Show(Math.Max(valueDisp + valueVect, target));
        }
    }

    /// <summary>Sets the live's score to 0, and shows that at once.</summary>
    public void Reset()
    {
        Common.gameScore = valueVect = 0;
        Show(0);
    }

    protected override void OnAttached() => Show(0);

    private void Show(int score) => Digits.Show(valueDisp = score, Padding);
}

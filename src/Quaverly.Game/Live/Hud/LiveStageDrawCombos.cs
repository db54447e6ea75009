using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Live.Hud;

/// <summary>The combo counter, which bumps whenever it grows.</summary>
public sealed class LiveStageDrawCombos : Component
{
    public const int DIGITS = 4;

    private const int ShownFrom = 2;
    private const float BumpTime = 0.1f;
    private const float BumpGrowth = 0.2f;

    private bool _play;
    private float _elapsedTime;

    public DigitRow Digits { get; init; } = null!;

    /// <summary>The holder of the digits' places.</summary>
    public Node Number { get; init; } = null!;

    /// <summary>The word under the number.</summary>
    public Node Word { get; init; } = null!;

    public int valueDisp { get; private set; }

    public void UpdateCombos()
    {
        if (_play && !Bump())
            return;
        if (valueDisp == Common.combos)
            return;
        _play |= Common.combos > valueDisp;
        Show(Common.combos);
    }

    protected override void OnAttached() => Show(0);

    /// <summary>Answers false in a frame that the bump leaves out.</summary>
    private bool Bump()
    {
        if (_elapsedTime > BumpTime)
        {
            (_play, _elapsedTime) = (false, 0);
            Swell(0);
            return true;
        }

        _elapsedTime += Clock.DeltaTime;
        if (Cadence.IsSecondFrame)
            Swell(MathF.Sin(MathF.PI * Math.Min(_elapsedTime / BumpTime, 1)));
        return Cadence.IsSecondFrame;
    }

    private void Swell(float amount) =>
        (Node.Scale, Node.Y) = (new Vector2(1 + BumpGrowth * amount), DEFINE.COMBOS_POS_Y + amount);

    private void Show(int count)
    {
        valueDisp = count;
        var shown = count >= ShownFrom;
        Word.SetActive(shown);
        Number.SetActive(shown);
        if (!shown)
            return;

        // The places stand to the left of the units; moving their holder centres the number over the word.
        Number.X = -Digits.Places[Digits.Show(count) - 1].Node.X / 2;
    }
}

/*
 * Plays one short showing of added points at a time. SetData writes the number and wakes the node,
 * and UpdateScore then has to be called each frame to move and fade it. Rest puts everything back,
 * so the same node can serve again.
 */
using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Live.Hud;

/// <summary>The points of one judgement, which rise towards the total score and fade.</summary>
public sealed class LiveStageDrawAddScore : Component
{
    public const int DIGITS = 10;
    public const float LIFE_TIME = 0.5f;
    public static readonly Vector3 BASE_POS = new(14.5f, 26, 10);

    private const float Rise = 2;

    private bool _play;
    private float _elapsedTime;

    public DigitRow Digits { get; init; } = null!;
    public Sprite Sign { get; init; } = null!;

    public void SetData(int addScore)
    {
        _play = true;
        SetActive(true);
        // The sign goes just before the highest digit: 250 fills places 0 to 2, so it lands on
        // place 3. Ten digits leave no place for it.
        if (Digits.Show(addScore) is < DIGITS and var length)
            Digits.Put(length, Sign);
    }

    public void UpdateScore()
    {
        if (!_play)
            return;
        if (_elapsedTime > LIFE_TIME)
        {
            Rest();
            return;
        }

        if (Cadence.IsSecondFrame)
        {
            var progress = _elapsedTime / LIFE_TIME;
            Node.Y = BASE_POS.Y + Rise * progress;
            // Half a cosine wave: 1 at the start, 0.5 halfway and 0 at the end.
            Digits.SetAlpha((MathF.Cos(MathF.PI * progress) + 1) / 2);
        }

        _elapsedTime += Clock.DeltaTime;
    }

    /// <summary>Removes the whole node.</summary>
    public new void Destroy() => Node.Destroy();

    protected override void OnAttached() => Rest();

    private void Rest()
    {
        (_play, _elapsedTime) = (false, 0);
        (Node.X, Node.Y, Node.Z) = (BASE_POS.X, BASE_POS.Y, BASE_POS.Z);
        Digits.SetAlpha(0);
        SetActive(false);
    }
}

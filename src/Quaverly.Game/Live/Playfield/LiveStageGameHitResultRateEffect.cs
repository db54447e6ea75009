/*
 * Plays the word of a judgement as a small state machine over Phase. SetData places the word and
 * picks the path: an unchanged judgement goes through Fading, a changed one through Folding and
 * then Unfolding. Repeated calls to UpdateEffect advance it until the word is parked, hidden and
 * Idle, where further calls do nothing.
 */
namespace Quaverly.Game.Live.Playfield;

/// <summary>
/// The word of a judgement, over its lane. One that a skill has raised flips from the old word to the new.
/// </summary>
public sealed class LiveStageGameHitResultRateEffect : Component
{
    public const float INACTIVE_POSITION_Y = -300;

    private const float FadeTime = 0.2f;
    private const float HalfFlipTime = 0.1f;

    private Phase _phase;
    private HitKind _hitKind = HitKind.Perfect;
    private float _elapsedTime;

    private enum Phase
    {
        Idle,
        Fading,
        Folding,
        Unfolding,
    }

    /// <summary>By <see cref="HitKind"/> less one.</summary>
    public IReadOnlyList<Sprite> Words { get; init; } = [];

    public Image Word { get; init; } = null!;

    /// <param name="beforeHitKind">The judgement before skills.</param>
    public void SetData(HitKind hitKind, HitKind beforeHitKind, float x, float y)
    {
        // Drops the whole call, before any state changes, if either kind has no word, since WordOf
        // does not check its index.
        if (!HasWord(hitKind) || !HasWord(beforeHitKind))
            return;
        (_phase, _hitKind) = (hitKind == beforeHitKind ? Phase.Fading : Phase.Folding, hitKind);
        (Word.Sprite, Word.Color) = (WordOf(beforeHitKind), Color.White);
        (Node.AnchoredPosition, Node.Tilt) = (new Vector2(x, y), Vector2.Zero);
        SetActive(true);
    }

    public void UpdateEffect()
    {
        // The timed cases come first, so the untimed ones below them are reached only when their
        // time is over.
        switch (_phase)
        {
            case Phase.Fading when _elapsedTime <= FadeTime:
                Pose(turn: 0, alpha: 1 - _elapsedTime / FadeTime);
                break;
            case Phase.Folding when _elapsedTime <= HalfFlipTime:
                Pose(float.Lerp(0, 90, _elapsedTime / HalfFlipTime), alpha: 1);
                break;
            // Near 90 degrees the word is almost edge-on, which covers the change of sprite.
            // Unfolding goes on from −90, as turning past 90 would show the new word mirrored.
            case Phase.Folding:
                (_phase, _elapsedTime, Word.Sprite) = (Phase.Unfolding, 0, WordOf(_hitKind));
                break;
            case Phase.Unfolding when _elapsedTime <= HalfFlipTime:
                // The fade is measured against FadeTime, so the alpha has come down to 0.5 when
                // the half flip ends at 0.1 s.
                Pose(float.Lerp(-90, 0, _elapsedTime / HalfFlipTime), 1 - _elapsedTime / FadeTime);
                break;
            case Phase.Fading or Phase.Unfolding:
                (_phase, _elapsedTime, Word.Alpha, Node.Y) = (Phase.Idle, 0, 0, INACTIVE_POSITION_Y);
                SetActive(false);
                break;
        }
    }

    /// <summary>Removes the whole node.</summary>
    public new void Destroy() => Node.Destroy();

    protected override void OnAttached() => SetActive(false);

    private static bool HasWord(HitKind kind) => kind is >= HitKind.PikaPerfect and <= HitKind.Miss;

    private Sprite WordOf(HitKind kind) => Words[(int)kind - 1];

    private void Pose(float turn, float alpha)
    {
        (Node.Tilt, Word.Alpha) = (new Vector2(0, turn), alpha);
        _elapsedTime += Clock.DeltaTime;
    }
}

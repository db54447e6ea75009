/*
 * Shows a feeling as a balloon sprite and pops it from half to full size in 0.15 seconds. Render
 * picks the sprite through SpriteIndexOf, keeps the curve it was given and starts PlayAnimation,
 * which uses that curve again if called by itself.
 */
namespace Quaverly.Game.Story;

/// <summary>A small balloon over a character that pops in to show what she feels.</summary>
public sealed class AdvEmotion2 : Component
{
    private const float PopSeconds = 0.15f;
    private const float PopFrom = 0.5f;

    /// <summary>The balloons, of which 0, 2, 3, 4 and 6 are used.</summary>
    public IReadOnlyList<Sprite> Emotions { get; set; } = [];

    public Image Image { get; set; } = null!;
    public Animator? Animator { get; set; }

    private Curve? curve;
    private IDisposable? pop;

    /// <summary>
    /// Null stands for a feeling without a balloon, such as Normal.
    /// </summary>
    public static int? SpriteIndexOf(AdvEmotionType emotion) => emotion switch
    {
        AdvEmotionType.Smile1 or AdvEmotionType.Smile2 or AdvEmotionType.Smile3 or AdvEmotionType.Shy => 0,
        AdvEmotionType.Moyamoya => 2,
        AdvEmotionType.Sad1 or AdvEmotionType.Sad2 => 3,
        AdvEmotionType.Surprise => 4,
        AdvEmotionType.Angry => 6,
        _ => null,
    };

    public void Render(AdvEmotionType emotion, Curve? popCurve)
    {
        On();
        curve = popCurve;
        // Cleared first, so that a feeling without a balloon does not show the last one. The same
        // holds for an index past the list: Angry needs seven sprites.
        Image.Sprite = null;
        if (emotion == AdvEmotionType.Normal)
            Off();
        else if (SpriteIndexOf(emotion) is { } index && index < Emotions.Count)
            Image.Sprite = Emotions[index];
        PlayAnimation();
    }

    public void On()
    {
        if (!Node.IsActive)
            SetActive(true);
    }

    public void Off()
    {
        if (Node.IsActive)
            SetActive(false);
    }

    public void PlayAnimation()
    {
        // A pop still running would go on writing the scale against the new one.
        pop?.Dispose();
        pop = AnimationUtility.FromToNum(PopFrom, 1, PopSeconds, curve: curve)
            .Subscribe(this, scale => Node.Scale = new Vector2(scale));
        Animator?.Play("Emotion");
    }
}

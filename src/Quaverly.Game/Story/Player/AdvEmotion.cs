namespace Quaverly.Game.Story;

/// <summary>A balloon chosen by the name of a feeling, which pops in more slowly than <see cref="AdvEmotion2"/>.</summary>
public sealed class AdvEmotion : Component
{
    private const float PopSeconds = 0.5f;
    private const float PopFrom = 0.5f;

    private static readonly string[] Labels = ["好き", "楽しい", "驚く", "汗", "もやもや", "疑問", "怒る"];

    private IDisposable? pop;

    /// <summary>One balloon for each of the labels, in their order.</summary>
    public IReadOnlyList<Sprite> Emotions { get; set; } = [];

    public Image Sprite2D { get; set; } = null!;
    public Animator? Animator { get; set; }

    /// <summary>An unknown label keeps the balloon that is shown.</summary>
    public void Render(string label, Curve? curve)
    {
        SetActive(true);
        var index = Array.IndexOf(Labels, label);
        if (index >= 0 && index < Emotions.Count)
            Sprite2D.Sprite = Emotions[index];

        pop?.Dispose();
        pop = AnimationUtility.FromToNum(PopFrom, 1, PopSeconds, curve: curve)
            .Subscribe(this, scale => Node.Scale = new Vector2(scale));
        Animator?.Play("Emotion");
    }

    public void Off() => SetActive(false);
}

namespace Quaverly.Game.Screens.Effects;

/// <summary>A text whose characters play the same animator state, one after another.</summary>
public sealed class TextAnimator : Component
{
    private readonly List<Animator> animators = [];
    private readonly Subject<Unit> characterStarted = new();
    private Subject<string>? ended;
    private IDisposable? endTimer;
    private bool isBuilt;

    /// <summary>Plays whenever the component is enabled.</summary>
    public bool AutoPlay { get; set; } = true;

    /// <summary>Before each character.</summary>
    public float WaitSeconds { get; set; } = 0.1f;

    /// <summary>Before the first of those waits.</summary>
    public float DelaySeconds { get; set; } = 2;

    /// <summary>Read once, by the first play that finds it not empty.</summary>
    public string Text { get; set; } = "";

    public string State { get; set; } = "";

    /// <summary>An animator on a node with a label.</summary>
    public Template<Animator> CharacterTemplate { get; set; } = null!;

    /// <summary>Lays the slots out.</summary>
    public Node Container { get; set; } = null!;

    /// <summary>The slot that holds one character; white space leaves it empty.</summary>
    public Template<Node> BaseContainer { get; set; } = null!;

    public IObservable<Unit> OnPlayStartOneObsevable() => characterStarted;

    /// <summary>The state's name at the end of each play. Ask for it before playing.</summary>
    public IObservable<string> OnEndAllObsevable() => ended ??= new Subject<string>();

    public void Play(string state)
    {
        if (!Node.IsActiveInHierarchy)
            return;
        endTimer?.Dispose();
        State = state;
        Build();
        StartEndTimer();
        StartRoutine(PlayCharacters());
    }

    protected override void OnEnabled()
    {
        if (AutoPlay)
            Play(State);
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        endTimer?.Dispose();
    }

    private void Build()
    {
        if (isBuilt || Text.Length == 0)
            return;
        isBuilt = true;
        Container.DestroyChildren();
        foreach (var character in Text.EnumerateRunes())
        {
            var slot = BaseContainer.Instantiate(Container);
            if (System.Text.Rune.IsWhiteSpace(character))
                continue;
            var animator = CharacterTemplate.Instantiate(slot);
            animator.Node.Get<Label>()!.Text = character.ToString();
            animators.Add(animator);
        }
    }

    /// <summary>The clips overlap, yet each one's length counts: that leaves time to read the finished text.</summary>
    private void StartEndTimer()
    {
        if (ended is null)
            return;
        var seconds = DelaySeconds + animators.Sum(animator => WaitSeconds + animator.LengthOf(State));
        endTimer = After(seconds, () => ended.OnNext(State));
    }

    private IEnumerator PlayCharacters()
    {
        if (DelaySeconds > 0)
            yield return Wait.Seconds(DelaySeconds);
        foreach (var animator in animators.ToArray())
        {
            yield return Wait.Seconds(WaitSeconds);
            animator.Play(State);
            characterStarted.OnNext(Unit.Default);
        }
    }
}

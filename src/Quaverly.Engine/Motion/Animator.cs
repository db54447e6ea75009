namespace Quaverly.Engine.Motion;

/// <summary>Plays one of its clips at a time; a state is a clip's name. It stands still while it is not live.</summary>
public sealed class Animator(params IEnumerable<Clip> clips) : Component
{
    private readonly List<Clip> clips = [.. clips];
    private readonly Dictionary<string, Action<float>[]> settersByState = [];
    private readonly Dictionary<Node, NodeOffset> offsets = [];
    private readonly Subject<string> finished = new();
    private Clip? current;
    private Action<float>[] setters = [];
    private int nextEvent;
    private int startedInFrame;

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>
    /// Plays from its start whenever the animator wakes, unless another state was asked for meanwhile.
    /// </summary>
    public string? DefaultState { get; set; }

    public string? State => current?.Name;

    /// <summary>False once a clip that does not loop has reached its end.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>1 is the authored pace; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    public float NormalizedTime => current is { Length: > 0 } ? Time / current.Length : 1;

    /// <summary>The name of each state that has played to its end.</summary>
    public IObservable<string> Finished => finished;

    /// <summary>An animator that plays one clip whenever it wakes.</summary>
    public static Animator Playing(Clip clip) => new(clip) { DefaultState = clip.Name };

    /// <summary>Adds a clip, in place of any of the same name.</summary>
    public Animator Add(Clip clip)
    {
        clips.RemoveAll(other => other.Name == clip.Name);
        settersByState.Remove(clip.Name);
        clips.Add(clip);
        return this;
    }

    public bool Has(string state) => Find(state) is not null;

    /// <summary>In seconds; 0 if there is no such clip.</summary>
    public float LengthOf(string state) => Find(state)?.Length ?? 0;

    /// <summary>Starts a state, that many seconds in, and takes its pose at once.</summary>
    public void Play(string state, float time = 0)
    {
        if (Find(state) is not { } clip)
        {
            Log.Warning($"{this} has no state {state}.");
            return;
        }

        // What the new clip does not move must not be left in mid-air.
        if (IsPlaying && current!.Name != state)
            Pose(current.Length);

        if (!settersByState.TryGetValue(state, out setters!))
            settersByState[state] = setters = [.. clip.Tracks.Select(track => track.Bind(this))];
        current = clip;
        Seek(time);
    }

    /// <summary>Goes on from that many seconds into the present state.</summary>
    public void Seek(float time)
    {
        if (current is null)
            return;
        (IsPlaying, startedInFrame) = (true, Clock.FrameCount);
        nextEvent = 0;
        while (nextEvent < current.Events.Length && current.Events[nextEvent].Time < time)
            nextEvent++;
        Pose(Math.Clamp(time, 0, current.Length));
    }

    /// <summary>Leaves everything as it stands.</summary>
    public void Stop() => IsPlaying = false;

    internal NodeOffset OffsetOf(Node node)
    {
        if (!offsets.TryGetValue(node, out var offset))
            offsets[node] = offset = new NodeOffset(node);
        return offset;
    }

    protected override void OnEnabled()
    {
        if (DefaultState is not null && !IsPlaying)
            Play(DefaultState);
    }

    protected override void OnDisabled() => IsPlaying &= DefaultState is null;

    protected override void OnUpdate()
    {
        if (!IsPlaying || Speed <= 0 || startedInFrame == Clock.FrameCount)
            return;

        var clip = current!;
        var time = Time + Clock.DeltaTime * Speed;
        var isOver = time + FrameClock.Tolerance >= clip.Length;
        Pose(isOver ? clip.Length : time);
        while (nextEvent < clip.Events.Length && clip.Events[nextEvent].Time <= Time)
        {
            clip.Events[nextEvent++].Action();
            if (startedInFrame == Clock.FrameCount)
                return;
        }

        if (isOver)
            End(clip, overrun: Math.Max(0, time - clip.Length));
    }

    private void End(Clip clip, float overrun)
    {
        if (clip is { Loops: true, Length: > 0 })
        {
            nextEvent = 0;
            Pose(overrun % clip.Length);
            return;
        }

        IsPlaying = false;
        if (clip.Next is not null)
            Play(clip.Next);
        finished.OnNext(clip.Name);
    }

    private void Pose(float time)
    {
        Time = time;
        var (tracks, targets) = (current!.Tracks, setters);
        for (var i = 0; i < tracks.Length; i++)
            targets[i](tracks[i].Evaluate(time));
    }

    private Clip? Find(string state)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == state)
                return clip;
        }

        return null;
    }
}

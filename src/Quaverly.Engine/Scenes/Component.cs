namespace Quaverly.Engine.Scenes;

/// <summary>
/// Behaviour on a node. Its life: created and enabled when its node first becomes active in a scene; started later
/// in that frame or the next, before its first update; disabled and enabled with the node; destroyed.
/// One that is placed without having been added to a node gets a node of its own, named after its type.
/// </summary>
public abstract class Component : SceneObject
{
    private Node? node;
    private bool isCreated;
    private bool hasRoutines;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncWithNode();
        }
    } = true;

    /// <summary>Enabled, and on a node that is active in a scene.</summary>
    public bool IsLive { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>Which of the frame loop's lists hold this component at present.</summary>
    internal LoopPhases ListedIn { get; set; }

    /// <summary>False until the component is added to a node or placed.</summary>
    protected bool HasNode => node is not null;

    private protected sealed override Node Place => node ?? new Node(GetType().Name).Add(this).node!;

    private bool IsOnActiveNode => !IsDestroyed && node is { IsActiveInHierarchy: true };

    /// <summary>Shows or hides the whole node.</summary>
    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Runs the routine's first step now. It stops when the node is deactivated or this is destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps, this);
        if (IsDestroyed || !Node.IsActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on the inactive {this}.");
            routine.Stop();
            return routine;
        }

        hasRoutines = true;
        return App.Current.Routines.Start(routine);
    }

    public void StopAllRoutines()
    {
        if (hasRoutines)
            App.Current.Routines.StopAllOf(this);
        hasRoutines = false;
    }

    /// <summary>Runs an action after some seconds, unless this is destroyed first.</summary>
    public IDisposable After(double seconds, Action action) => Frames.Timer(seconds).Subscribe(this, _ => action());

    /// <summary>
    /// A new component, not yet on a node, that draws or shapes its node as this one does; null for one that only
    /// acts, which a copy of the node's look leaves out (<see cref="Node.CopyLook"/>).
    /// </summary>
    public virtual Component? CopyLook() => null;

    public override string ToString() => $"{node?.Name} ({GetType().Name})";

    internal void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"{this} already has a node: add it before placing or naming it.");
        node = owner;
        OnAttached();
    }

    internal void SyncWithNode()
    {
        if (!isCreated && IsOnActiveNode)
        {
            isCreated = true;
            App.Guard(this, static self => self.OnCreated());
        }

        if (!IsOnActiveNode)
            StopAllRoutines();
        if (IsLive == (Enabled && IsOnActiveNode))
            return;

        IsLive = !IsLive;
        if (IsLive)
        {
            App.Current.Components.Enlist(this);
            App.Guard(this, static self => self.OnEnabled());
        }
        else
        {
            App.Guard(this, static self => self.OnDisabled());
        }
    }

    internal void Start()
    {
        IsStarted = true;
        OnStart();
    }

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void NotifyResized() => OnResized();

    internal void NotifyChildrenChanged() => OnChildrenChanged();

    /// <summary>Runs as soon as the component is put on a node, even an inactive one.</summary>
    protected virtual void OnAttached() { }

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only if <see cref="OnCreated"/> has.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The node's size has changed.</summary>
    protected virtual void OnResized() { }

    /// <summary>A child was added, removed, reordered, resized, shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    private protected sealed override void TearDown()
    {
        SyncWithNode();
        if (isCreated)
            App.Guard(this, static self => self.OnDestroyed());
        node?.Remove(this);
    }
}

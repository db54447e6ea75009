namespace Quaverly.Game.Story;

/// <summary>
/// A list of story menu rows with an order toggle. The order is kept on the device under the screen's own key, and
/// the rows are rebuilt on every show in their master order, then turned round if the player wants them descending.
/// </summary>
public abstract class StoryMenuListController : SlidingScreenController, IScreenInfo
{
    private const double RenderSettleSeconds = 0.1;

    private readonly List<Node> list = [];
    private bool isAsc = true;

    public ScreenGroup Group => ScreenGroup.Story;

    public virtual string Title => "ストーリー";

    public Node Container { get; set; } = null!;
    public Toggle ToggleAscOrDesc { get; set; } = null!;
    public Label TextAscOrDesc { get; set; } = null!;
    public Color ColorAsc { get; set; } = Palette.Violet;
    public Color ColorDesc { get; set; } = Palette.Pink;

    /// <summary>The rows in the order they were built.</summary>
    public IReadOnlyList<Node> List => list;

    /// <summary>The preference key of the order: 1 for ascending, 0 for descending; ascending when missing.</summary>
    protected abstract string SortKey { get; }

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        Container.DestroyChildren();
        ToggleAscOrDesc.Changed.Subscribe(this, OnValueChanged_Sort);
        return ReportWhenLoggedIn(callback, () => Log.Info($"User : {Player.Model.name}"));
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        list.Clear();
        Container.DestroyChildren();
        Render();
        Frames.Timer(RenderSettleSeconds).Subscribe(this, onCompleted: observer.OnCompleted);
    }

    public void OnValueChanged_Sort(bool ascending)
    {
        isAsc = ascending;
        Sort();
    }

    /// <summary>Builds the rows, adding each to <see cref="List"/> through <see cref="Add"/>.</summary>
    protected abstract void Render();

    protected void Add(SceneObject row) => list.Add(row.Node);

    protected override void OnShowStart(TransitionInfo info)
    {
        isAsc = Preferences.GetInt(SortKey, 1) == 1;
        ToggleAscOrDesc.SetSilently(isAsc);
        Sort();
    }

    private void Sort()
    {
        Preferences.SetInt(SortKey, isAsc ? 1 : 0);
        (TextAscOrDesc.Text, TextAscOrDesc.Color) = isAsc ? ("昇順", ColorAsc) : ("降順", ColorDesc);
        foreach (var row in list.Where(row => !row.IsDestroyed))
        {
            if (isAsc)
                row.BringToFront();
            else
                row.SendToBack();
        }
    }
}

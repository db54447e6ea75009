namespace Quaverly.Game.Screens.Toggles;

/// <summary>
/// Turns the toggle group on its node, such as <see cref="Kit.Tabs"/>, into a stream of the chosen index.
/// </summary>
public sealed class ToggleGroupController : Component
{
    private readonly Subject<int> chosen = new();

    public ToggleGroup Group { get => field ??= Node.Get<ToggleGroup>()!; set; }

    /// <summary>In the order of their indexes; the group's own unless others are set.</summary>
    public IReadOnlyList<Toggle> Toggles { get => field ?? Group.Toggles; set; }

    /// <summary>
    /// Emits for each toggle at the start, and for each that changes: twice for a switch of tabs. −1 while none is on.
    /// </summary>
    public IObservable<int> OnValueChangedObservable() => chosen;

    public void Init(int index) => Toggles[index].IsOn = true;

    protected override void OnStart()
    {
        foreach (var toggle in Toggles)
            toggle.Values.Subscribe(this, _ => chosen.OnNext(Toggles.ToList().FindIndex(each => each == Group.Chosen)));
    }
}

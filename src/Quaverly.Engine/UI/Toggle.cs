using Quaverly.Engine.Pointers;

namespace Quaverly.Engine.UI;

/// <summary>Setting <see cref="IsOn"/> notifies at once, and only on a change; in a group, the old one's off comes first.</summary>
public class Toggle : Control, IClickHandler
{
    private readonly ReactiveProperty<bool> shown = new();
    private readonly Subject<bool> changed = new();

    public bool IsOn
    {
        get => shown.Value;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    public IObservable<bool> Changed => changed;

    /// <summary>The present value, then every change.</summary>
    public IObservable<bool> Values => Observable.Create<bool>(observer =>
    {
        observer.OnNext(IsOn);
        return changed.Subscribe(observer);
    });

    /// <summary>For skins: like <see cref="Values"/>, but it also follows silent changes.</summary>
    public IObservable<bool> Shown => shown;

    public void SetSilently(bool isOn) => Set(isOn, notify: false);

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable && (!IsOn || Group is not { AllowsNone: false }))
            IsOn = !IsOn;
    }

    protected override void OnDestroyed() => Group = null;

    private void Set(bool isOn, bool notify)
    {
        if (IsOn == isOn)
            return;

        shown.Value = isOn;
        if (isOn && Group is not null)
        {
            foreach (var other in Group.Members.Where(member => member != this).ToList())
                other.Set(false, notify);
        }

        if (notify)
            changed.OnNext(isOn);
    }
}

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether the player can switch the chosen toggle off. Code always can.</summary>
    public bool AllowsNone { get; set; }

    /// <summary>In the order in which they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => Members;

    public Toggle? Chosen => Members.Find(toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];

    public void SwitchAllOff() => Chosen?.IsOn = false;
}

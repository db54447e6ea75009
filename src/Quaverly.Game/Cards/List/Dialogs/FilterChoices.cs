namespace Quaverly.Game.Cards;

/// <summary>A titled group of a filter's toggles, all on at first, with one more that switches them all.</summary>
public sealed class FilterChoices : Component
{
    private const float Gap = 6;

    private readonly Dictionary<Toggle, int> flagsOf;
    private readonly Toggle checkAll = Kit.CheckBox("Toggle Check All", "", TypeScale.Caption.Sized(14));
    private int chosen;

    private FilterChoices(IEnumerable<(Toggle Toggle, int Flags)> choices) =>
        flagsOf = choices.ToDictionary(choice => choice.Toggle, choice => choice.Flags);

    public IEnumerable<Toggle> Toggles => flagsOf.Keys;

    /// <summary>The flags that are chosen, of the toggles that are on offer.</summary>
    public int Selected =>
        chosen & flagsOf.Where(pair => pair.Key.Node.IsActive).Aggregate(0, (flags, pair) => flags | pair.Value);

    /// <summary>Greyed-out toggles keep their flags.</summary>
    public bool Interactable
    {
        set
        {
            foreach (var toggle in Toggles.Append(checkAll))
                toggle.Interactable = value;
        }
    }

    public static FilterChoices Create(
        string name, string title, Vector2 cell, int columns, IEnumerable<(Toggle Toggle, int Flags)> choices)
    {
        var group = new FilterChoices(choices);
        var grid = Kit.Grid(columns, cell, group.Toggles).Aligned(Anchor.TopLeft);
        grid.Spacing = new Vector2(Gap);
        var heading = Kit.Row(Kit.SectionTitle(title), Kit.Spacer(), group.checkAll)
            .Sized(columns * (cell.X + Gap) - Gap, 32);
        return Kit.Column(heading, grid).Named(name).Spaced(3).Node.Add(group);
    }

    public void ToggleCheckAll(bool isOn)
    {
        foreach (var toggle in Toggles)
            toggle.IsOn = isOn;
        checkAll.SetSilently(isOn);
        checkAll.Caption = isOn ? "全てOffにする" : "全てOnにする";
    }

    protected override void OnAttached()
    {
        // Switching one off takes all its flags away, even those that it shares with one that stays on.
        foreach (var (toggle, flags) in flagsOf)
            toggle.Changed.Subscribe(this, isOn => chosen = isOn ? chosen | flags : chosen & ~flags);
        checkAll.Changed.Subscribe(this, ToggleCheckAll);
        ToggleCheckAll(true);
    }
}

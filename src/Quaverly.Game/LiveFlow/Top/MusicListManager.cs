using Quaverly.Game.Screens.Lists;
using Quaverly.Game.Screens.Toggles;

namespace Quaverly.Game.LiveFlow.Top;

/// <summary>The unit tabs, and under them the endless strip of the chosen unit's jackets.</summary>
public sealed partial class MusicListManager : Component
{
    private const int NoUnit = -1;
    private const int FirstUnitId = 1;
    private const int FirstMusicId = 1;

    private readonly List<ToggleUnit> tabs = [];
    private LiveTopController host = null!;
    private int selectedMusicId;
    private int selectedUnitId = NoUnit;

    public Template<MusicList> JacketTemplate { get; set; } = null!;

    public ToggleGroup TabGroup { get; set; } = null!;

    public Template<ToggleUnit> TabTemplate { get; set; } = null!;

    public ScaleInfiniteLoop Loop { get; set; } = null!;

    public Button ButtonToPrev { get; set; } = null!;

    public Button ButtonToNext { get; set; } = null!;

    /// <summary>In the order of the strip.</summary>
    public List<MusicList> Jackets => Container.GetAllInChildren<MusicList>();

    /// <summary>Remembers the song for the unit that is shown.</summary>
    public int SelectedMusicId
    {
        set => Record.selectedMusic[selectedUnitId] = value;
    }

    private static LiveTopController.Data Record => ScreenManager.Data<LiveTopController.Data>();

    private Node Container => Loop.Content;

    public void Init(LiveTopController host)
    {
        this.host = host;
        var units = QuorinMasterData.Tables.unit.FindAll(unit => unit.IsAvailable);
        if (!units.Exists(unit => unit.id == Record.selectedUnitId))
            (Record.selectedUnitId, Record.selectedMusic[FirstUnitId]) = (FirstUnitId, FirstMusicId);
        selectedUnitId = Record.selectedUnitId;

        foreach (var (index, unit) in units.Index())
        {
            var tab = TabTemplate.Instantiate(TabGroup).Named($"Tab Unit {unit.id}");
            tab.UnitId = unit.id;
            tab.Init(TabGroup);
            tab.Render(units.Count, index);
            tab.isOn = unit.id == selectedUnitId;
            tab.Toggle.Changed.Where(isOn => isOn).Subscribe(this, _ => OnTabChosen(tab));
            tabs.Add(tab);
        }

        ButtonToPrev.Clicked.Subscribe(this, _ => Loop.MovePrev());
        ButtonToNext.Clicked.Subscribe(this, _ => Loop.MoveNext());
    }

    public void Render() => RenderMusicList();

    /// <summary>Whether the strip shows the unit and the song that the screen's record asks for.</summary>
    public bool IsSelected() =>
        selectedUnitId == Record.selectedUnitId
        && Record.selectedMusic.TryGetValue(selectedUnitId, out var musicId)
        && musicId == selectedMusicId;

    /// <summary>Empties the strip, unless it <see cref="IsSelected"/>.</summary>
    public void DestroyMusicList()
    {
        if (!IsSelected())
            ClearStrip();
    }

    /// <summary>Builds the strip that the screen's record asks for, unless it is there.</summary>
    public void SelectUnit()
    {
        if (IsSelected() || tabs.Find(tab => tab.UnitId == Record.selectedUnitId) is not { } wanted)
            return;

        selectedUnitId = NoUnit;
        if (wanted.isOn)
            OnTabChosen(wanted);
        else
            wanted.isOn = true;
    }

    /// <summary>Answers whether the strip is being rebuilt.</summary>
    public bool ChangeUnit(int unitId)
    {
        if (unitId == selectedUnitId)
        {
            Log.Info("すでに表示されています。");
            return false;
        }

        selectedUnitId = Record.selectedUnitId = unitId;
        ClearStrip();
        RenderMusicList();
        return true;
    }

    public void EnabledDragEvent(bool enabled) => Loop.EnabledEventTrigger(enabled);

    public IObservable<Unit> OnScrollStartObservable() => Loop.OnScrollStartObservable();

    /// <summary>The centred jacket, whenever the strip comes to rest. It precedes the change of the centre.</summary>
    public IObservable<MusicList> OnSnapScrollEndObservable() => Centred(Loop.OnSnapScrollEndObservable());

    public IObservable<MusicList> OnChangedIndexOnDragObservable() => Centred(Loop.OnChangedIndexOnDragObservable());

    public IObservable<MusicList> OnChangedIndexObservable() =>
        Centred(Loop.OnChangedIndexObservable()).Do(jacket => selectedMusicId = jacket.masterMusic.id);

    private static IObservable<MusicList> Centred(IObservable<(Node Current, Node? Previous)> changes) =>
        changes.Select(change => change.Current.Get<MusicList>()!);

    private void OnTabChosen(ToggleUnit tab)
    {
        EnableTabs(false);
        if (!ChangeUnit(tab.UnitId))
            EnableTabs(true);
    }

    private void EnableTabs(bool enabled) => tabs.ForEach(tab => tab.interactable = enabled);
}

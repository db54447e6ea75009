/*
 * Runs one row of the medley launcher. Render fills it from a medley and preselects Hard; the
 * toggles then keep the chosen difficulty and shuffle flag in fields. The start button passes
 * medley, difficulty and flag to the IDebugMedleyList found from the root node. OnStart connects
 * the controls and marks the row available, so LiveStart does nothing before it has run.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Live.Medley;

namespace Quaverly.Game.Debug.Live;

/// <summary>One medley of the medley launcher: its difficulty, whether to shuffle, and a start button.</summary>
public sealed class DebugMedleyList : UIController
{
    private bool _isAvailable;
    private MasterStageMedley? _masterStageMedley;
    private StageDifficulty _selectedDifficulty;
    private bool _random = true;

    public interface IDebugMedleyList
    {
        IObservable<Unit> LiveStart(MasterStageMedley medley, StageDifficulty difficulty, bool random);
    }

    public Image _imageMedley { get; set; } = null!;
    public Label _textTitle { get; set; } = null!;
    public Button _buttonLive { get; set; } = null!;
    public Toggle[] _toggleDifficulties { get; set; } = [];
    public Toggle _toggleRandom { get; set; } = null!;

    public MasterStageMedley? Medley => _masterStageMedley;

    public StageDifficulty SelectedDifficulty => _selectedDifficulty;

    public void Render(MasterStageMedley medley)
    {
        _masterStageMedley = medley;
        _textTitle.Text = medley.name;
        ImageManager.Set(medley.id, ImageManager.Type.Medley, _imageMedley);
        _selectedDifficulty = StageDifficulty.Hard;
        // Set silently, so OnValueChanged does not run; the field above has to be set by hand to
        // agree with the toggle.
        _toggleDifficulties[(int)StageDifficulty.Hard].SetSilently(true);
        _toggleRandom.SetSilently(_random);
    }

    public void OnValueChanged(int i)
    {
        _selectedDifficulty = (StageDifficulty)i;
        // Expert alone is looked up in the medley; the other difficulties are taken as present and
        // enable the button again.
        if (_selectedDifficulty != StageDifficulty.Expert || _masterStageMedley is null)
        {
            SetAvailable(true);
            return;
        }

        var exists = LiveStageGameMedley.IsExistExpert(_masterStageMedley);
        if (!exists)
        {
            var message = DifficultyNames.Missing(_masterStageMedley.name, StageDifficulty.Expert);
            Log.Info(message);
            Toast.Show(message);
        }

        SetAvailable(exists);
    }

    public void OnValueChangedRandom(bool random) => _random = random;

    public IObservable<Unit> LiveStart() => !_isAvailable || _masterStageMedley is null
        ? Frames.Done
        : Node.Root.Get<IDebugMedleyList>()!.LiveStart(_masterStageMedley, _selectedDifficulty, _random);

    protected override void OnStart()
    {
        ClickEventWithLockUnlockByStream(_buttonLive, LiveStart);
        // The filter drops the toggle that goes off, so a move from Hard to Expert calls
        // OnValueChanged once. The index is cast to StageDifficulty, so the array must follow the
        // order of that enum.
        foreach (var (i, toggle) in _toggleDifficulties.Index())
            toggle.Changed.Where(on => on).Subscribe(this, _ => OnValueChanged(i));
        _toggleRandom.Changed.Subscribe(this, OnValueChangedRandom);
        _isAvailable = true;
    }

    private void SetAvailable(bool available)
    {
        _isAvailable = available;
        _buttonLive.Interactable = available;
    }
}

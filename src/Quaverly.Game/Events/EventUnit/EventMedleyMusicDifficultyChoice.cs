using Quaverly.Game.Events.EventLive;
using Quaverly.Game.Live;
using Quaverly.Game.Live.Medley;

namespace Quaverly.Game.Events.EventUnit;

/// <summary>The medley event's medley: its difficulties and their mean level. Expert only when every song has one.</summary>
public sealed class EventMedleyMusicDifficultyChoice : EventDifficultyPanel
{
    /// <summary>The level of a difficulty that leaves the medley no song to play, as the score attack's.</summary>
    private const string UnknownLevel = "？？？";

    private MasterEventMedley? _masterEventMedley;
    private MasterStageMedley? _masterStageMedley;
    private bool _isExistExpert;

    public interface IEventMedleyMusicDifficultyChoice
    {
        void OnClickDifficulty(StageDifficulty difficulty);

        /// <summary>OK stays locked until the stream ends.</summary>
        IObservable<Unit> OnClickEventLive();
    }

    public MasterStageMedley? MasterStageMedley => _masterStageMedley;

    private IEventMedleyMusicDifficultyChoice? Listener => Node.Root.Get<IEventMedleyMusicDifficultyChoice>();

    public void Init(int eventId)
    {
        _eventId = eventId;
        var tables = QuorinMasterData.Tables;
        _masterEventMedley = tables.eventMedley.Find(row => row.event_id == eventId);
        _masterStageMedley = tables.stageMedley.Find(row => row.id == _masterEventMedley?.medley_id);
        _isExistExpert = _masterStageMedley is { } medley && LiveStageGameMedley.IsExistExpert(medley);
        TextName.Text = _masterStageMedley?.name ?? "";
        var ids = _masterStageMedley?.StageMedleyDetailIds ?? [];
        foreach (var toggle in Toggles)
        {
            toggle.SetActive(toggle.Difficulty != StageDifficulty.Expert || _isExistExpert);

            // A content update may give the songs' stages a difficulty that this build does not know: a difficulty
            // that leaves the medley nothing to play is not offered, as the score attack's is not.
            toggle.Interactable = Offers(toggle.Difficulty);
            toggle.Level = LiveStageGameMedley.GetAverageDifficulty(ids, toggle.Difficulty);
            toggle.Changed.Subscribe(this, isOn => SelectDifficulty(isOn, toggle.Difficulty));
        }

        ClickEventWithLockUnlockByStream(ButtonOK, () => OnClickOK(() => Listener?.OnClickEventLive() ?? Frames.Done));
    }

    /// <summary>
    /// An Expert kept from a medley that had one becomes Hard here, and a difficulty that is not offered the first
    /// that is, if any; the owner hears of it.
    /// </summary>
    public void Render(StageDifficulty difficulty)
    {
        if (difficulty == StageDifficulty.Expert && !_isExistExpert)
            difficulty = StageDifficulty.Hard;
        if (!Offers(difficulty) && Enum.GetValues<StageDifficulty>().Where(Offers).ToList() is [var known, ..])
            difficulty = known;
        if (Enum.IsDefined(difficulty))
        {
            var toggle = Toggles[(int)difficulty];
            if (toggle.IsOn && difficulty != selectedDifficulty)
                SelectDifficulty(true, difficulty);
            toggle.IsOn = true;
        }

        RenderDifficulty();
    }

    public void SetActiveButtons() => TintOK();

    /// <summary>Whether the medley can be drawn with a song to play at the difficulty.</summary>
    public bool Offers(StageDifficulty difficulty) =>
        _masterStageMedley is { } medley
        && (difficulty != StageDifficulty.Expert || _isExistExpert)
        && EventMedleyLiveStageController.CanDrawPlayable(medley, difficulty);

    private void SelectDifficulty(bool isOn, StageDifficulty difficulty)
    {
        if (!isOn)
            return;

        selectedDifficulty = difficulty;
        Listener?.OnClickDifficulty(selectedDifficulty);
        RenderDifficulty();
    }

    private void RenderDifficulty()
    {
        ShowDifficultyName();
        var ids = _masterStageMedley?.StageMedleyDetailIds ?? [];
        TextDifficultyLv.Text = Offers(selectedDifficulty)
            ? $"{LiveStageGameMedley.GetAverageDifficulty(ids, selectedDifficulty)}"
            : UnknownLevel;
        if (ColorIcons.Chosen is { Count: > 0 } icons)
        {
            foreach (var (color, image) in ColorImages.Index())
            {
                image.Sprite = icons[color];
                image.Node.SetActive(true);
            }
        }
    }
}

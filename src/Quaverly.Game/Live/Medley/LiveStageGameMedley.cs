using Quaverly.Game.Home.Friends;
using Quaverly.Game.Live.Charts;
using Quaverly.Game.Live.Play;
using Quaverly.Game.Live.Rules;
using static Quaverly.Game.Live.Charts.LiveStageGameStageData;

namespace Quaverly.Game.Live.Medley;

/// <summary>
/// A live of several song sections played one after another on one clock, each at the same difficulty. The song
/// changes with a fade at each section's end, and the buttons take the colours of each section's chart. The base's
/// stage, song and chart stay empty. Times are milliseconds unless said otherwise.
/// </summary>
public partial class LiveStageGameMedley : LiveStageGame
{
    public const float COMBO_RATE_A = 0.8f;
    public const float COMBO_RATE_B = 0.5f;
    public const float COMBO_RATE_C = 0.3f;
    public const float SCORE_RATE_A = 0.8f;
    public const float SCORE_RATE_B = 0.5f;
    public const float SCORE_RATE_C = 0.3f;

    private bool _isStartFromBeginning;
    private StageDifficulty _stageDifficulty;
    private int _averageDifficulty;
    private MasterStage[] _masterStages = [];
    private MasterMusic[] _masterMusics = [];
    private MasterStageMedleyDetail[] _masterStagesMedleyDetails = [];
    private LiveStageGameStageData[] _liveStageGameStageDataList = [];
    private string[] _cueSheetNames = [];
    private List<Notes>[] _notesEachStage = [];

    /// <summary>Play the first song from its beginning, up to its section's end.</summary>
    public bool StartFromBeginning { set => _isStartFromBeginning = value; }

    /// <summary>Whether the sections were shuffled. Kept for the callers; the live does not read it.</summary>
    public bool Random { set => IsRandom = value; }

    protected bool IsRandom { get; private set; }

    protected StageDifficulty StageDifficulty => _stageDifficulty;

    protected IReadOnlyList<MasterMusic> MasterMusics => _masterMusics;

    public bool IsStartFromBeginning(int medleyNo) => _isStartFromBeginning && medleyNo == 0;

    public bool IsLastMusic(int medleyNo) => medleyNo + 1 == _liveStageGameStageDataList.Length;

    /// <summary>Emits once, when the medley is ready to play.</summary>
    public IObservable<Unit> Init(
        IReadOnlyList<int> stageMedleyDetailIds, StageDifficulty stageDifficulty, FriendModel? friendModel,
        UnitModel? unitModel, bool yutoriMode)
    {
        Log.Info("<color=yellow>LiveStageGameMedley.Init</color>");
        InitMode(yutoriMode, isEvent: false);
        ChooseDifficulty(stageMedleyDetailIds, stageDifficulty);
        return InitData(stageMedleyDetailIds, friendModel, unitModel);
    }

    /// <summary>Sets the difficulty of every section, and the live's difficulty, which is their average.</summary>
    /// <returns>The average difficulty of those sections.</returns>
    protected int ChooseDifficulty(IReadOnlyList<int> stageMedleyDetailIds, StageDifficulty stageDifficulty)
    {
        _stageDifficulty = stageDifficulty;
        return _averageDifficulty = GetAverageDifficulty(stageMedleyDetailIds, stageDifficulty);
    }

    /// <summary>Finds the sections, their stages and songs, and sets the live up. Event medleys call it directly.</summary>
    public IObservable<Unit> InitData(
        IReadOnlyList<int> stageMedleyDetailIds, FriendModel? friendModel, UnitModel? unitModel)
    {
        var details = GetMasterStageMedleyDetails(stageMedleyDetailIds);
        foreach (var detail in details)
            detail.Init(_stageDifficulty);

        _masterStages = GetMasterStages(details, _stageDifficulty);
        _masterStagesMedleyDetails = [.. details.Where(detail => _masterStages.Any(stage => stage.music_id == detail.music_id))];
        _masterMusics = GetMasterMusics(_masterStages);
        foreach (var music in _masterMusics)
            Log.Info(music.name);
        _cueSheetNames = GetCueSheetNames(_masterStages);
        ResetSections();

        return StageScreen.LoadMusicImages(_masterMusics)
            .Then(() => _Init(null, null, friendModel, unitModel, startTime: 0));
    }

    protected override void InitSoundShiftAdjustmentTime(LiveStageGameStageData? stageData) { }

    protected override IObservable<Unit> LoadAudioData() =>
        _masterStages.Select(QuorinCueAudioLoader.PrepareLiveMusic).Concat().AsSingleUnit();

    protected override IObservable<Unit> LoadStageData()
    {
        _liveStageGameStageDataList = new LiveStageGameStageData[_masterStages.Length];
        return _masterStages
            .Select((stage, no) => LoadChart(stage).Do(chart => _liveStageGameStageDataList[no] = chart))
            .Concat()
            .AsSingleUnit();
    }

    protected override int GetTotalNotesCount() => Notes.Count;

    protected override void SetDifficulty() => Common.difficulty = _averageDifficulty;

    protected override void InitGameSetting()
    {
        ZipAllStageNotesData();
        base.InitGameSetting();
    }

    protected override float GetNotesSpeed() => GetNotesSpeed(_stageDifficulty);

    /// <summary>Each chart's shift was added as the notes were stitched, and none is left out.</summary>
    protected override void InitAllNotes()
    {
        foreach (var (number, note) in Notes.Index())
            CreateNote(number, note);
    }

    protected override StageBorderInfo? GetStageBorderInfo() => GetStageBorderInfoDefault(
        PlayingUnit!, Guest, rand: true, [.. _masterMusics.SelectMany(music => music.Characers).Distinct()],
        Common.difficulty, Coefficient, Notes.Count);

    protected override void InitScore()
    {
        var score = MedleyScore(_averageDifficulty) ?? int.MaxValue;
        SetGoal(new MasterStageGoal
        {
            score_s = score,
            score_a = (int)MathF.Floor(score * SCORE_RATE_A),
            score_b = (int)MathF.Floor(score * SCORE_RATE_B),
            score_c = (int)MathF.Floor(score * SCORE_RATE_C),
        });
    }

    protected override void UnregisterAcb()
    {
        foreach (var name in _cueSheetNames)
            CueAudioLoader.UnregisterAcb(name);
    }

    /// <summary>Lays every section's note window on the medley's clock, as the live's notes.</summary>
    public void ZipAllStageNotesData()
    {
        var sections = _masterStagesMedleyDetails.Select((detail, no) =>
        {
            var chart = _liveStageGameStageDataList[no];
            return new MedleySection(detail, chart.notesData, GetAdjustmentTime(chart));
        });
        _notesEachStage = MedleyStitching.Windows([.. sections], _isStartFromBeginning);
        Notes = [.. _notesEachStage.SelectMany(window => window)];
        Log.Info($"<color=blue>メドレー ノーツ数: </color>{Notes.Count}");
    }
}

using Quaverly.Game.Live.Scene;
using Quaverly.Game.Home.Friends;
using Quaverly.Game.Live.Charts;

namespace Quaverly.Game.Live.Play;

public partial class LiveStageGame
{
    /// <summary>
    /// Emits when the live is ready to play, or fails with the error of whatever could not be loaded.
    /// </summary>
    public IObservable<Unit> Init(
        MasterStage masterStage, MasterStageMovie? masterStageMovie,
        FriendModel? friendModel, UnitModel? unitModel, bool yutoriMode)
    {
        InitMode(yutoriMode, isEvent: false);
        return _Init(masterStage, masterStageMovie, friendModel, unitModel, startTime: 0);
    }

    /// <param name="isEvent">Such a live cannot be retried from the pause dialog.</param>
    protected void InitMode(bool yutoriMode, bool isEvent)
    {
        YutoriMode = yutoriMode;
        NoticeYutoriMode.SetActive(yutoriMode);
        RenderHasExperienceLifeZero(false);
        DialogPause.Init(isEvent);
    }

    protected IObservable<Unit> _Init(
        MasterStage? stage, MasterStageMovie? movie, FriendModel? friendModel, UnitModel? unitModel, float startTime)
    {
        (masterStage, Movie, Guest, PlayingUnit, StartTime) = (stage, movie, friendModel, unitModel, startTime);
        Music = QuorinMasterData.Tables.music.Find(row => row.id == stage?.music_id);
        CueSheetName = stage is null ? "" : QuorinCueAudioLoader.GetCueSheetName(stage);
        (IsSkip, secondsSinceLastNote, JudgedNoteCount) = (false, 0, 0);

        LiveStageCuePlayer.Init(movie);
        Common.isMovieFulllScreenMode = LiveStageCuePlayer.IsMovieFullScreen;
        Common.liveStageGame = this;
        Common.ClearDecisionTime();
        scorePopups.Fill(AddScoreTemplate, this, CACHE_ADD_SCORE_OBJ_LENGTH);
        judgementPopups.Fill(HitResultTemplate, this, CACHE_HIT_RESULT_RATE_EFFECT);
        DialogPause.OnChoiceObservable().Subscribe(this, OnPauseChoice);
        PlaceStartMarks();

        return Observable.Defer(LoadAssetsL)
            .Then(LoadStageData)
            .AsSingleUnit()
            .Do(_ =>
            {
                InitSoundShiftAdjustmentTime(StageData);
                InitGameSetting();
            })
            .Then(LoadAudioData)
            .Then(LoadAssetsSDFace).Do(_ => Log.Info("1 progress SD Face"))
            .Then(LoadAssetsSD).Do(_ => Log.Info("2 progress SD"))
            .Then(LoadAssetsS).Do(_ => Log.Info("3 progress S"))
            .Do(_ => RasterizeArt());
    }

    /// <summary>Paints now what would otherwise be painted during the song.</summary>
    private void RasterizeArt() => Node.GetInParents<LiveView>()?.Prepare();

    /// <summary>Brings the members' large pictures into the cache, for the cut-ins.</summary>
    protected virtual IObservable<Unit> LoadAssetsL() => PlayingUnit!.Members.OfType<PlayerCardModel>()
        .Select(card => card.card_id)
        .Append(Guest!.card_id)
        .Select(cardId => CardImageManager.LoadCharacterImage(cardId, CardImageManager.Type.L))
        .Concat()
        .AsSingleUnit();

    protected virtual IObservable<Unit> LoadStageData() =>
        LoadChart(masterStage!).Do(chart => StageData = chart).AsUnit();

    protected virtual IObservable<Unit> LoadAudioData() =>
        LiveStageCuePlayer.LoadData(masterStage!, Movie).Do(_ => LiveStageCuePlayer.Prepare(CueSheetName, StartTime));

    /// <summary>
    /// The chart is cached and shared, so a live must leave its notes as they are. A note on a lane that the stage
    /// lacks, as a chart of the content may give, can be neither drawn nor played: it is left out as the chart is
    /// read, so that every screen and live counts the same notes, where it failed the live at its first frame.
    /// </summary>
    public static IObservable<LiveStageGameStageData> LoadChart(MasterStage stage) => AssetBundleLoader
        .LoadAssetAndDecrypt<LiveStageGameStageData>(
            stage.stage_label, stage.stage_label, GameSettings.TIMEOUT_RESOURCES)
        .Select(chart => chart ?? throw new InvalidDataException($"The bundle {stage.stage_label} holds no chart."))
        .Do(chart =>
        {
            if (chart.notesData.RemoveAll(note => note.position is < 0 or >= DEFINE.LaneCount) is > 0 and var left)
                Log.Warning($"{stage.stage_label}: レーンの無いノーツ {left} 個を読み飛ばしました");
        });

    private static IObservable<Unit> LoadAssetsSDFace() => LoadForFigures(
        ImageManager.LoadSDCharacterFace, (member, face) => Figures[member].SetFacePatternSprite(face));

    private static IObservable<Unit> LoadAssetsSD() => LoadForFigures(
        ImageManager.LoadSDCharacterBody,
        (member, body) => Figures[member].SetSprite(Common.spriteCharacterSD[member] = body));

    private static IObservable<Unit> LoadForFigures(Func<int, IObservable<Sprite?>> load, Action<int, Sprite?> show) =>
        Enumerable.Range(0, Figures.Length)
            .Select(member => (CharacterOf(member) is { } character
                    ? load(character.SpecialID_ForLiveStage)
                    : Observable.Return<Sprite?>(null))
                .Do(sprite => show(member, sprite)))
            .Concat()
            .AsSingleUnit();

    /// <summary>
    /// None for an empty place, as a unit's place without its card or an event's member whose card the master data
    /// lacks leaves it: no figure stands there, where the live's start threw on it.
    /// </summary>
    private static MasterCharacter? CharacterOf(int member)
    {
        var character = QuorinMasterData.Tables.character.Find(row => row.id == Common.characterId[member]);
        if (character is null)
            Log.Warning($"The live has no member {member}.");
        return character;
    }

    private IObservable<Unit> LoadAssetsS() =>
        Common.cardId.Select(CardImageManager.LoadCharacterCircleImage).Concat().ToArray().Do(ShowPortraits).AsUnit();

    private void ShowPortraits(Sprite?[] portraits)
    {
        foreach (var (member, portrait) in portraits.Index())
            Common.attackButtonObj[member].SetSprite(portrait);
        SkillTagManager.SkillTagCount = 0;
        SkillTagManager.CreateChild(portraits);
        SkillTagManager.On();
    }

    private void PlaceStartMarks()
    {
        if (Node.Descendant("line_notes_start") is { } line)
            line.WorldPosition = line.WorldPosition with { Y = DEFINE.NOTE_START_POS_Y };
        foreach (var (lane, x) in DEFINE.NOTE_START_POS_X.Index())
            Node.Descendant($"parts_notes_start{lane}")?.WorldPosition = new Vector2(x, DEFINE.NOTE_START_POS_Y);
    }
}

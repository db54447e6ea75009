using Quaverly.Game.Live;

namespace Quaverly.Game.Home.Ranking;

// The carousel, the Expert toggle, and the fetches.
public sealed partial class RankingMusicController
{
    /// <summary>The songs that are on now, in their order.</summary>
    public static List<MasterMusic> Songs() =>
        [.. QuorinMasterData.Tables.music.Where(song => song.IsAvailable).OrderBy(song => song.order)];

    /// <summary>
    /// The further turns that bring song <paramref name="index"/> of <paramref name="count"/> to the centre; the first
    /// song for an index of −1.
    /// </summary>
    public static int StartShift(int count, int index) => index < 0 ? CentreInView : count + CentreInView - index;

    /// <summary>The normal stage at that difficulty, the last in the table; an empty one when there is none.</summary>
    public static MasterStage StageOf(MasterMusic? song, int difficulty) =>
        QuorinMasterData.Tables.stage.LastOrDefault(stage =>
            stage.music_id == song?.id && stage.kind == 0 && stage.difficulty_kind == difficulty)
        ?? new MasterStage();

    /// <summary>
    /// Clears the list, binds it to the list type chosen, and asks for the rows. Each fetch fills lists of its own, so
    /// that the rows shown are exactly its reply's.
    /// </summary>
    public void Render()
    {
        ChildrenManager.RemoveAll(true);
        ChildrenManager.Dispose();
        var collection = rankingMusicCollection = [];
        ChildrenManager.SetCollection(rankType == 0 ? collection._topCollection : collection._playerCollection);
        ChildrenManager.CheckVisible();
        (loading, inFlight) = (true, true);
        SetToggles(false);

        fetched = (SelectMusic, difficulty, rankType);
        var stage = StageOf(SelectMusic, difficulty);
        collection.ApiManager.RankingLivestage(stage.music_id, stage.difficulty, 0)
            .Subscribe(this, _ => Fetched(collection), _ => Fetched(collection));
    }

    private void Fetched(RankingMusicCollection collection)
    {
        if (collection != rankingMusicCollection)
            return;

        (loading, inFlight) = (false, false);
        foreach (var toggle in Toggles.Where(toggle => !toggle.IsOn))
            toggle.Interactable = true;
        UpdateExtendDifficulty();

        // A song or a difficulty that was reached meanwhile has its own ranking fetched now.
        if ((SelectMusic, difficulty, rankType) != fetched)
            RenderRanking();
    }

    private IEnumerator BuildCarousel()
    {
        var songs = Songs();
        var data = ScreenManager.Data<Data>();
        var index = data.masterMusic is { } wanted ? songs.FindIndex(song => song.id == wanted.id) : -1;
        InfiniteLoop.ShiftCountData = StartShift(songs.Count, index);
        data.masterMusic = null;
        foreach (var song in songs)
            TitleTemplate.Instantiate(RankingMusicTitleListContent).Render(song);

        yield return null;
        yield return null;
        InfiniteLoop.Init();
    }

    /// <summary>The Expert toggle shows only for a song with an Expert stage on now; leaving Expert goes to Hard.</summary>
    private void UpdateExtendDifficulty()
    {
        var hasExpert = QuorinMasterData.Tables.stage.Exists(stage =>
            stage.music_id == SelectMusic?.id && stage is { kind: 0, IsAvailable: true }
            && stage.difficulty_kind == (int)StageDifficulty.Expert);
        var expert = ToggleDiffLevel[(int)StageDifficulty.Expert];
        expert.SetActive(hasExpert);
        if (hasExpert || difficulty != (int)StageDifficulty.Expert)
            return;

        expert.SetSilently(false);
        difficulty = (int)StageDifficulty.Hard;
        ToggleDiffLevel[difficulty].IsOn = true;
    }
}

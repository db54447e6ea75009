using Quaverly.Game.Live.Screens;

namespace Quaverly.Game.LiveFlow.Medley;

public sealed partial class LiveMedleyTopController
{
    /// <summary>
    /// Draws the sections once, for both the download and the live, asks about the download, and hands over to the
    /// medley's stage while the unit calls out. Emits and completes when it has handed over or the player declined.
    /// </summary>
    public IObservable<Unit> LiveStart() => Observable.Defer(() =>
    {
        var sections = Medley.DrawSections();
        var cast = Medley.unitModel?.MasterCharacters() ?? [];
        return AssetBundleVersionLoader.ConfirmDialog(sections, cast)
            .SelectMany(goesOn => goesOn ? CallOutAndHandOver(cast) : Frames.Done);
    });

    /// <summary>The player may have left, or begun to leave, while the voices downloaded; then nothing is handed over.</summary>
    private IObservable<Unit> CallOutAndHandOver(List<MasterCharacter> cast) => Observable.Defer(() =>
    {
        var visit = Manager.VisitOf(Name);
        return CharacterVoicePlayer.LiveStart.LoadAndPlay(cast).AsSingleUnit()
            .Do(_ => LoadingScreen.Show(visit, ScreenName.LiveStageMedley));
    });

    private void Render()
    {
        var medley = Medley.masterStageMedley;
        TextMedleyName.Text = medley?.name ?? "メドレーがありません";
        TextDescription.Text = medley?.description ?? "";
        TextUnitName.Text = Medley.unitModel?.name.Value ?? "";
        TextGuestName.Text = Medley.friendModel?.name ?? "";
        TextDifficulty.Text = $"{Medley.stageDifficulty}".ToUpperInvariant();
        ImageDifficulty.Sprite = ControlArt.LitPill(Palette.Difficulty((int)Medley.stageDifficulty));
        var sections = MedleySections(medley).ToList();
        TextSectionCount.Text = $"全{sections.Count}曲";
        var side = MedleySectionJacket.SideFor(sections.Count);
        foreach (var (place, section) in sections.Index())
            SectionList.With(MedleySectionJacket.Build(section, place + 1, side));
        SetList.ScrollToStart();
    }

    private static IEnumerable<MasterMusic> MedleySections(MasterStageMedley? medley) =>
        from id in medley?.StageMedleyDetailIds ?? []
        let detail = QuorinMasterData.Tables.stageMedleyDetail.Find(row => row.id == id)
        let music = QuorinMasterData.Tables.music.Find(row => row.id == detail?.music_id)
        where music is not null
        select music;
}

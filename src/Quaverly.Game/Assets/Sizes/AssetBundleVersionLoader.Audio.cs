using Quaverly.Game.Story;
using FileKind = Quaverly.Game.Media.CueAudioLoader.Type;

namespace Quaverly.Game.Assets;

// What a live or a story still has to download, in bytes.
public sealed partial class AssetBundleVersionLoader
{
    /// <summary>
    /// A movie carries its own sound, and so counts in place of the song. A movie that names no file, as from a
    /// content update newer than the game, is not played: the song is, and so counts.
    /// </summary>
    public static long GetLiveSize(MasterStage stage, MasterStageMovie? movie, IEnumerable<MasterCharacter> characters)
    {
        var music = MovieStreamManager.Playable(movie) is { } named ? (named.mv_label, FileKind.Usm) : SongOf(stage);
        return QuorinCueAudioLoader.GetAddtionalSize([music, .. characters.Select(StageVoiceOf)]);
    }

    public static long GetLiveSize(IEnumerable<int> medleyDetailIds, IEnumerable<MasterCharacter> characters) =>
        QuorinCueAudioLoader.GetAddtionalSize(
            [.. GetCheckMusicCueSheetNames(medleyDetailIds), .. characters.Select(StageVoiceOf)]);

    /// <summary>
    /// The song of each section. A section or a stage that the master data lacks, as from a content update newer than
    /// the game, is left out: the medley live leaves out such a section too, so it has no song to fetch.
    /// </summary>
    public static List<(string Name, FileKind Kind)> GetCheckMusicCueSheetNames(IEnumerable<int> medleyDetailIds)
    {
        var master = QuorinMasterData.Required.data!;
        return
        [
            .. medleyDetailIds.Select(id => master.stageMedleyDetail.Find(detail => detail.id == id))
                .Select(detail => master.stage.Find(stage => stage.music_id == detail?.music_id))
                .OfType<MasterStage>()
                .Select(SongOf),
        ];
    }

    public static IObservable<long> GetStorySize(string label) => LoadScenario(label).Select(scenario =>
    {
        var audio = GetStoryAudioLength(label, scenario);
        var pictures = GetStoryLengthWithoutAudio(scenario);
        foreach (var (part, bytes) in new[] { ("AUDIO", audio), ("ASSET", pictures), ("TOTAL", audio + pictures) })
            Log.Info($"<color=red>ストーリー</color>: {label}  <color=red>{part}</color>: {bytes}  {Mb(bytes)}");
        return audio + pictures;
    });

    public static long GetStoryAudioLength(string label, AdvScenario scenario) =>
        QuorinCueAudioLoader.GetAddtionalSize([(label, FileKind.Acb), .. SoundsOf(scenario)]);

    /// <summary>Appends the story's voices, and whichever of its pictures and sounds the lists lack.</summary>
    public static IObservable<Unit> GetAllStoryAssetBundleNames(
        string label, List<string> bundleNames, List<(string Name, FileKind Kind)> cueSheets) =>
        LoadScenario(label).Do(scenario =>
        {
            cueSheets.Add((label, FileKind.Acb));
            cueSheets.AddRange([.. SoundsOf(scenario).ExceptBy(cueSheets.Select(it => it.Name), it => it.Name)]);
            bundleNames.AddRange([.. AssetBundleList.ScenarioTextures(scenario).BundleNames.Except(bundleNames)]);
        }).AsUnit();

    /// <summary>The scenario of a story, from the enciphered bundle of its label. A bundle without one fails.</summary>
    public static IObservable<AdvScenario> LoadScenario(string label) =>
        AssetBundleLoader.LoadAssetAndDecrypt<AdvScenario>(label, label, TimeoutSeconds)
            .Select(scenario => scenario ?? throw new AssetLoadException($"The bundle {label} holds no scenario."));

    private static IEnumerable<(string Name, FileKind Kind)> SoundsOf(AdvScenario scenario) =>
    [
        .. AssetBundleList.ScenarioCUE_AdvBGM(scenario).Select(name => (name, FileKind.Awb)),
        .. AssetBundleList.ScenarioCUE_AdvSE(scenario).Select(name => (name, FileKind.Acb)),
    ];

    private static (string, FileKind) SongOf(MasterStage stage) =>
        (QuorinCueAudioLoader.GetCueSheetName(stage), FileKind.Acb);

    private static (string, FileKind) StageVoiceOf(MasterCharacter character) =>
        (CharacterVoicePlayer.GetCueSheetName(CharacterVoicePlayer.Type.Stage, character.res_id), FileKind.Acb);
}

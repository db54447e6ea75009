/*
 * Builds the streams that Load runs in order: one for each card bundle, one for each story, or the
 * version list followed by the music sheets. A story loads its scenario, the audio version list,
 * its textures and then its voice, BGM and SE sheets. Counted drives the bar for the items of the
 * current step, while StartCount and CountOne keep the separate "done/total" line for the whole
 * run. Both write to shared controls as soon as they are called, so a step that uses them has to
 * be deferred until its turn.
 */
using Quaverly.Game.Story;
using Kind = Quaverly.Game.Assets.ImageManager.Type;

namespace Quaverly.Game.Assets;

// The steps of a run. Each is a stream that does its work, and draws its progress, only when its turn comes.
public sealed partial class LoaderScenarioController
{
    private const string Downloading = "ダウンロード中 ...";
    private const float CardTimeout = 10;

    /// <summary>
    /// Set by LoadVersionList and read by the cue sheet steps, which therefore have to come after
    /// it.
    /// </summary>
    private CueAudioVersionList? versionList;
    private int loadedCount;
    private int loadCount;

    /// <summary>Seconds allowed for each cue sheet, and for the audio version list.</summary>
    public float Timeout { get; set; } = 10;

    /// <summary>Seconds between the parts of one story.</summary>
    public float DelayTime { get; set; } = 0.05f;

    /// <summary>
    /// The bundle is released as soon as it has arrived, since the run only needs it on the device.
    /// A failed load skips the release.
    /// </summary>
    private static IObservable<Unit> Download(string bundleName, float timeout) => AssetBundleLoader
        .LoadAssetBundle(bundleName, timeout)
        .Do(_ => AssetBundleManager.UnloadAssetBundle(AssetBundleManager.RemapVariantName(bundleName)));

    private List<IObservable<Unit>> LoadCards()
    {
        string[] names =
        [
            .. Names(AssetBundleList.CardIdsForBactchDownload_CharacterM(), Kind.CardCharacterM),
            .. Names(AssetBundleList.CardIdsForBactchDownload_CharacterL(), Kind.CardCharacterL),
            .. Names(AssetBundleList.CardIdsForBactchDownload_CharacterH(), Kind.CardCharacterH),
            .. Names(AssetBundleList.CardIdsForBactchDownload_EquipmentM(), Kind.CardEquipmentM),
        ];
        TextLoadingMessage2.Text = "";
        var steps = Counted(names, LoadCard);
        // Has to follow Counted, which resets the bar at once; read earlier, the text would show
        // the previous state.
        TextLoadingCount.Text = SliderProgress.PercentText;
        return steps;

        static IEnumerable<string> Names(int[] ids, Kind kind) => ids.Select(id => BundleCatalogue.Name(kind, $"{id}"));
    }

    private IObservable<Unit> LoadCard(string assetBundleName)
    {
        TextLoadingMessage.Text = Downloading;
        return Download(assetBundleName, CardTimeout);
    }

    private List<IObservable<Unit>> LoadScenarios()
    {
        var labels = StoryLabels();
        StartCount(labels.Count);
        // Defer keeps LoadScenarioData from running while the list is built. Otherwise the Begin
        // of every story would reset the bar, and its loading would be set up, before the first
        // one had started.
        return [.. labels.Select(label => Observable.Defer(() => LoadScenarioData(label)).Do(_ => CountOne()))];
    }

    private IObservable<Unit> LoadScenarioData(string label)
    {
        Begin(Downloading);
        // The story's bundle is released once its textures are done, but the scenario taken from
        // it is still read afterwards for the names of its sound sheets. The version list is
        // loaded again for each story.
        return AssetBundleVersionLoader.LoadScenario(label)
            .SelectMany(scenario => LoadVersionList()
                .Then(Pause).Then(() => LoadTextures(scenario))
                .Then(Pause).Do(_ => AssetBundleManager.UnloadAssetBundle(label))
                .Then(() => CueAudioLoad(label, scenario)));
    }

    private IObservable<Unit> LoadTextures(AdvScenario scenario)
    {
        Begin(Downloading);
        var (names, _) = AssetBundleList.ScenarioTextures(scenario);
        // Merge starts the textures together, unlike the sheets, which go one at a time.
        // AsSingleUnit folds their results into one, so that the next part of the story runs once.
        return Counted(names, name => Download(name, GameSettings.TIMEOUT_RESOURCES)).Merge().AsSingleUnit();
    }

    private IObservable<Unit> CueAudioLoad(string label, AdvScenario scenario) => CueAudioLoadVoice(label)
        .Then(Pause).Then(() => LoadSheets(("BGMなし", "BGMあり : "), AssetBundleList.ScenarioCUE_AdvBGM(scenario), CueAudioLoadBGM))
        .Then(Pause).Then(() => LoadSheets(("SEなし", "SEあり : "), AssetBundleList.ScenarioCUE_AdvSE(scenario), CueAudioLoadSE))
        .Then(Pause);

    private IObservable<Unit> CueAudioLoadVoice(string label)
    {
        Begin(Downloading);
        // The check only decides what is logged; whether to install is settled by CueAudioLoadSE.
        // The voice sheet goes by the story's label.
        if (!CueAudioLoader.IsAcbVersionOK(label, versionList))
            Log.Info("Version NG");
        return CueAudioLoadSE(label).Do(_ => FillBar());
    }

    private IObservable<Unit> CueAudioLoadBGM(string sheet) => CueAudioLoader.InstallAcbAwbIfStale(sheet, versionList);

    /// <summary>For any sheet that has no wave bank.</summary>
    private IObservable<Unit> CueAudioLoadSE(string sheet) => CueAudioLoader.InstallAcbIfStale(sheet, versionList);

    /// <summary>
    /// The second step is deferred so that its count line and bar are set only after the version
    /// list has come.
    /// </summary>
    private List<IObservable<Unit>> LoadMusic() => [LoadVersionList(), Observable.Defer(CueAudioLoadMusic)];

    private IObservable<Unit> CueAudioLoadMusic()
    {
        var sheets = AssetBundleList.MusicCUE();
        StartCount(sheets.Length);
        // Each sheet moves two displays: Counted moves the bar, and CountOne the line, for example
        // from "0/40" to "1/40".
        return LoadSheets(("楽曲なし", "楽曲あり : "), sheets, sheet => CueAudioLoadSE(sheet).Do(_ => CountOne()));
    }

    /// <param name="logs">What is logged when there are none, and before the count when there are some.</param>
    private IObservable<Unit> LoadSheets(
        (string None, string Some) logs, string[] sheets, Func<string, IObservable<Unit>> load)
    {
        Begin(Downloading);
        Log.Info(sheets is [] ? logs.None : logs.Some + sheets.Length);
        // The timeout sits on the single sheet, inside Counted, so a long list does not run out of
        // time as a whole.
        if (sheets is not [])
            return Counted(sheets, sheet => load(sheet).TimeoutSeconds(Timeout)).Concat().AsSingleUnit();

        // With no sheets there is nothing to count, so the bar is filled by hand and a finished
        // stream lets the chain go on.
        FillBar();
        return Frames.Done;
    }

    private IObservable<Unit> LoadVersionList() => AssetBundleLoader
        .LoadAsset<CueAudioVersionList>(CueAudioVersionList.AssetName, CueAudioVersionList.AssetName, Timeout)
        .Do(list => (versionList, SliderProgress.Value) = (list, 1))
        .AsUnit();

    private IObservable<Unit> Pause() => Frames.Timer(DelayTime);

    /// <summary>One step for each item, every one of which moves the bar on when it is done.</summary>
    private List<IObservable<Unit>> Counted(IReadOnlyCollection<string> items, Func<string, IObservable<Unit>> load)
    {
        (SliderProgress.Value, SliderProgress.Max) = (0, items.Count);
        // AsSingleUnit stands before Do, so an item moves the bar once however many values its
        // stream gives. With 4 items, each adds a quarter.
        return [.. items.Select(item => Observable.Defer(() => load(item)).AsSingleUnit().Do(_ =>
        {
            SliderProgress.Value++;
            TextLoadingCount.Text = SliderProgress.PercentText;
        }))];
    }

    /// <summary>
    /// A null countLine keeps the line as it is, so "3/12" stays while the parts of a story reset
    /// the bar; an empty string clears it.
    /// </summary>
    private void Begin(string message, string? countLine = null)
    {
        TextLoadingMessage.Text = message;
        TextLoadingMessage2.Text = countLine ?? TextLoadingMessage2.Text;
        (SliderProgress.Value, SliderProgress.Max, TextLoadingCount.Text) = (0, 1, "0%");
    }

    private void FillBar() => (SliderProgress.Max, SliderProgress.Value, TextLoadingCount.Text) = (1, 1, "100%");

    private void StartCount(int total)
    {
        (loadedCount, loadCount) = (0, total);
        RenderLoadedCount();
    }

    private void CountOne()
    {
        loadedCount++;
        RenderLoadedCount();
    }

    private void RenderLoadedCount() => TextLoadingMessage2.Text = $"{loadedCount}/{loadCount}";
}

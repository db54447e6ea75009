namespace Quaverly.Game.Story;

// Loading a scenario and what its pages need, and preparing a run.
public sealed partial class AdvPlayer
{
    private const float TimeoutSeconds = 30;

    /// <summary>
    /// Loads the scenario, its pictures and (with <see cref="Audio"/>) its sheets, and prepares a run. The controls stay
    /// off until then. It fails if anything fails to load, or if the run cannot start at <see cref="startPage"/>.
    /// </summary>
    public IObservable<Unit> LoadAndInit(string label, string replaceText)
    {
        ShowControls();
        SetControlsInteractable(false);
        return Observable.Create<Unit>(observer => AssetBundleVersionLoader.LoadScenario(label)
            .Do(scenario => _advScenario = scenario)
            .SelectMany(scenario => LoadTextures(scenario).Select(_ => scenario))
            .Subscribe(
                this,
                scenario =>
                {
                    if (Audio)
                        Load(observer, label, scenario, replaceText);
                    else
                        Ready(observer, scenario, replaceText);
                },
                observer.OnError));
    }

    /// <summary>Keeps the scenario and loads every picture of its pages at once.</summary>
    public IObservable<Unit> LoadTextures(AdvScenario scenario)
    {
        _advScenario = scenario;
        var (bundles, assets) = AssetBundleList.ScenarioTextures(scenario);
        if (bundles.Length == 0)
            return Frames.Done;

        return bundles.Zip(assets, LoadTexture).Merge().LastAsync().AsUnit();
    }

    public static bool IsEncryptedAssetBundle(string name) =>
        name.Contains("adv_chara_base_") || name.Contains("adv_chara_emotion_") || name.Contains("adv_cg_")
        || name.Contains("card_chara_h_");

    /// <summary>Registers the scenario's sheets one after another, then prepares the run and tells the observer.</summary>
    public void Load(IObserver<Unit> observer, string label, AdvScenario scenario, string replaceText)
    {
        _scenarioLabel = label;
        _bgmCueSheetNames = AssetBundleList.ScenarioCUE_AdvBGM(scenario);
        _seCueSheetNames = AssetBundleList.ScenarioCUE_AdvSE(scenario);
        var steps = new List<IObservable<Unit>>();
        if (!OnlySe)
        {
            steps.Add(Observable.Defer(() => QuorinCueAudioLoader.PrepareACB(label)));
            steps.Add(_bgmCueSheetNames.Length == 0
                ? Frames.Done
                : _bgmCueSheetNames.Select(name => Observable.Defer(() => QuorinCueAudioLoader.PrepareAcbAwbBPair(name)))
                    .Concat().LastAsync());
        }

        steps.AddRange(_seCueSheetNames.Select(name => Observable.Defer(() => QuorinCueAudioLoader.PrepareACB(name))));
        steps.Concat().LastOrDefaultAsync()
            .Subscribe(this, _ => Ready(observer, scenario, replaceText), observer.OnError);
    }

    /// <summary>Prepares a run from <see cref="startPage"/>: false if the scenario has no such page.</summary>
    public bool Init(AdvScenario scenario, string replaceText)
    {
        _advScenario = scenario;
        if (startPage <= 0)
        {
            Log.Error("無効なページです。");
            return false;
        }

        if (startPage - 1 >= scenario.Pages.Count)
        {
            Log.Error($"{scenario.Pages.Count}ページまでです。");
            return false;
        }

        _page = startPage - 1;
        var label = _scenarioLabel;
        ResetRun();
        (Parts.TextCrntPage.Text, Parts.TextPageCount.Text) = ("0", scenario.Pages.Count.ToString());
        _replaceText = replaceText;
        _scenarioLabel = label;

        skipTimer?.Dispose();
        skipTimer = Frames.Interval(SkipSpeed).Subscribe(this, _ =>
        {
            if (_isPageSkipOperating && _isDrawnPage)
                Play();
        });
        textEnd?.Dispose();
        textEnd = Parts.TextPlayer.OnEndObservable().Subscribe(this, _ => OnTextEnd());
        return true;
    }

    /// <summary>A run that cannot start fails the load, rather than leave its caller waiting for an end.</summary>
    private void Ready(IObserver<Unit> observer, AdvScenario scenario, string replaceText)
    {
        if (!Init(scenario, replaceText))
        {
            observer.OnError(new InvalidDataException($"The scenario {_scenarioLabel} cannot start at page {startPage}."));
            return;
        }

        observer.Complete();
        SetControlsInteractable(true);
    }

    private void ShowControls()
    {
        foreach (var control in new Component[] { Parts.ToggleSkip, Parts.ToggleAuto, Parts.ButtonCloseUI, Parts.ButtonBackLog })
            control.SetActive(UiButtons);
        Parts.ButtonCloseStory.SetActive(UiButtons && UiCloseButton);
    }

    private IObservable<Unit> LoadTexture(string bundle, string asset)
    {
        var name = bundle.Replace(AssetBundleLoader.SUFFIX_ENCRYPTED, "");
        var load = IsEncryptedAssetBundle(bundle)
            ? ImageManager.LoadAndDecrypt(name, asset)
            : ImageManager.Load(name, asset);
        return load.Do(sprite =>
        {
            if (sprite is not null)
                _cachedSprites[name] = sprite;
        }).LastAsync().AsUnit();
    }
}

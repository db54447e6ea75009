using Quaverly.Game.Live;

namespace Quaverly.Game.Debug.Live;

/// <summary>
/// A developer list that starts lives directly. The rows are made anew on every visit, one a frame, with the one last
/// started moved to the top.
/// </summary>
public abstract class DebugLauncherController<TRow> : SlidingScreenController, IScreenInfo where TRow : UIController
{
    public const string SCREEN_TITLE = "Debug";

    private const int LiveSettingsTab = 1;

    public ScreenGroup Group => ScreenGroup.None;
    public string Title => SCREEN_TITLE;
    public string title_kind => SCREEN_TITLE;

    public Node _container { get; set; } = null!;
    public Func<TRow> RowTemplate { get; set; } = null!;
    public Button ButtonLiveSettings { get; set; } = null!;

    public IEnumerable<TRow> Rows => _container.Children.Select(child => child.Get<TRow>()).OfType<TRow>();

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        _container.DestroyChildren();
        ClickEvent(ButtonLiveSettings, OpenLiveSettings);
        var ready = GameData.InitializeData().Then(QuorinCueAudioLoader.PrepareCueAUdioVersionList)
            .Do(_ => Log.Info($"User : {Player.Model.name}"));
        return ReportWhenDone(ready, callback);
    }

    /// <summary>Plays the unit's voices, then goes to the stage. A failed voice only costs the voices.</summary>
    protected IObservable<Unit> StartWithVoices(UnitModel unit, ScreenName stage) => Observable.Defer(() =>
    {
        var visit = Manager.VisitOf(Name);
        return CharacterVoicePlayer.LiveStart.LoadAndPlay(unit.MasterCharacters()).AsSingleUnit()
            .Catch((Exception error) =>
            {
                Log.Warning($"ライブ開始ボイスの読み込みに失敗しました: {error.Message}");
                return Frames.Done;
            })
            .Do(_ => LoadingScreen.Show(visit, stage))
            .Concat(Observable.Never<Unit>());
    });

    protected abstract IEnumerable<object> Masters();

    protected abstract void Render(TRow row, object master);

    /// <summary>Whether the row is of what was started last.</summary>
    protected abstract bool IsLast(TRow row);

    protected override void OnShowStart(TransitionInfo info) => _container.DestroyChildren();

    protected override void OnShowComplete(TransitionInfo info)
    {
        LoadingScreen.Hide();
        StartRoutine(Fill());
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        base.OnHideComplete(info);
        Manager.UnloadScreen(Name);
    }

    private IEnumerator Fill()
    {
        foreach (var master in Masters())
        {
            var row = RowTemplate();
            _container.With(row);
            Render(row, master);
            yield return null;
        }

        foreach (var row in Rows.Where(IsLast).Reverse().ToList())
            row.Node.SendToBack();
    }

    private void OpenLiveSettings()
    {
        ScreenManager.Data<GameSettingsController.Data>().startContentIndex = LiveSettingsTab;
        ShowByScreenName(ScreenName.GameSettings);
    }
}

namespace Mirulo.Tutorial;

/// <summary>
/// Plays named tutorial steps in a fixed order and remembers which were completed, on the device if asked. A step
/// plays queued groups of highlights: each entry's object is found, by reference or by name, and handed to the screen
/// that draws it. Misuse is only warned about.
/// </summary>
public sealed partial class TutorialManager : LastingSingleton<TutorialManager>
{
    public const string PLAYER_PREFS_KEY_HISTORY = "tutorial_history";

    private static readonly PerRun<List<TutorialInfo[]>> _infos = new(() => []);

    private readonly List<string> _playHistory = [];
    private readonly List<string> _backupPlaybackOrder = [];
    private ITutorialManager? _controller;
    private bool _isPlaying;

    /// <summary>Keeps the completed steps in the preference store.</summary>
    public bool _historyUsePlayerRefs { get; init; }

    /// <summary>The screen shown while a group plays; it draws the highlights.</summary>
    public ScreenName _tutorialScreen { get; init; }

    /// <summary>Steps still to play, in their order; the first is the one whose turn it is.</summary>
    public List<string> _playbackOrder { get; init; } = [];

    public static bool IsPlaying() => Required._isPlaying;

    public static bool IsTutorialExist() => _infos.Value.Count > 0;

    public static void AddTutorialInfo(TutorialInfo[] group)
    {
        if (Required._isPlaying)
        {
            Log.Warning("チュートリアル 再生中のため設定できません");
            return;
        }

        _infos.Value.Add(group);
    }

    public static void AddTutorialInfo(TutorialInfo info) => AddTutorialInfo([info]);

    /// <summary>Restores the order as it was set with the scene and forgets every completed step.</summary>
    public static void ResetHistory()
    {
        var manager = Required;
        manager._playbackOrder.Clear();
        manager._playbackOrder.AddRange(manager._backupPlaybackOrder);
        manager._playHistory.Clear();
        if (manager._historyUsePlayerRefs)
            Preferences.SetString(PLAYER_PREFS_KEY_HISTORY, "");
    }

    public static List<string> GetHistory()
    {
        var text = Required._historyUsePlayerRefs ? Preferences.GetString(PLAYER_PREFS_KEY_HISTORY) : "";
        return text == "" ? [] : [.. text.Split(':')];
    }

    public static void SaveHistory(string step)
    {
        if (!Required._historyUsePlayerRefs)
            return;
        var history = GetHistory();
        if (history.Contains(step))
            return;
        history.Add(step);
        Preferences.SetString(PLAYER_PREFS_KEY_HISTORY, string.Join(':', history));
    }

    /// <summary>Counts the steps as completed, as from a stored history.</summary>
    public static void SetPlayHistory(List<string> steps)
    {
        var manager = Required;
        if (manager._playbackOrder.Count == 0)
        {
            Log.Warning("チュートリアルの再生順データが登録されていません。");
            return;
        }

        manager._playHistory.AddRange(steps);
        foreach (var step in manager._playHistory)
            manager._playbackOrder.Remove(step);
    }

    public static bool IsPlayNow(string step)
    {
        var order = Required._playbackOrder;
        if (order.Count == 0)
        {
            Log.Warning("チュートリアルの順番が登録されていない、または再生済み。 " + step);
            return false;
        }

        return order[0] == step;
    }

    public static bool IsPlayed(string step) => Required._playHistory.Contains(step);

    /// <summary>Plays the queued groups of the step, if it is its turn and it has not been played.</summary>
    public static void Play(string step)
    {
        if (Required._playbackOrder.Count == 0)
            Log.Warning("全てのチュートリアルが再生済み、またはチュートリアルの再生順データが登録されていません。");
        if (!IsPlayNow(step))
        {
            Log.Warning("再生順番が回ってきていません。 >> " + step);
            return;
        }

        if (IsPlayed(step))
        {
            Log.Info("チュートリアル すでに再生済み : " + step);
            return;
        }

        if (IsTutorialExist())
            Play();
        else
        {
            Log.Warning("チュートリアル情報が存在しません。");
            Close();
        }
    }

    /// <summary>Starts the next queued group, showing the tutorial screen first if nothing plays yet.</summary>
    public static void Play()
    {
        if (_infos.Value.Count == 0)
            return;

        var manager = Required;
        var group = _infos.Value[0];
        _infos.Value.RemoveAt(0);
        if (!manager._isPlaying && manager._tutorialScreen != ScreenName.None)
            ScreenManager.Required.ChangeScreen(ScreenName.None, manager._tutorialScreen).Subscribe(manager, _ => { });
        manager._isPlaying = true;
        manager.StartRoutine(manager.PlayGroup(group));
    }

    public static void NextStep() => Play();

    /// <summary>Completes the step and drops the first of the order, whichever step that is.</summary>
    public static void Complete(string step)
    {
        var manager = Required;
        manager._playHistory.Add(step);
        if (manager._playbackOrder.Count > 0)
            manager._playbackOrder.RemoveAt(0);
        SaveHistory(step);
    }

    public static void Close()
    {
        var manager = Required;
        manager._isPlaying = false;
        _infos.Value.Clear();
        if (manager._tutorialScreen != ScreenName.None && ScreenManager.Required.GetScreen(manager._tutorialScreen) is not null)
            ScreenManager.Required.ChangeScreen(manager._tutorialScreen, ScreenName.None).Subscribe(manager, _ => { });
        manager._controller = null;
    }

    /// <summary>Asks the screen to take its highlight down.</summary>
    public static new void Destroy() => Required._controller?.DestroyObject();

    protected override void OnKept() => _backupPlaybackOrder.AddRange(_playbackOrder);
}

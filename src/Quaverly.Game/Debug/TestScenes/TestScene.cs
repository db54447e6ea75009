using System.Reflection;

namespace Quaverly.Game.Debug.TestScenes;

/// <summary>
/// The root component of a scene that a developer opens by its name, to try one widget or service alone. Nothing in
/// the game loads these scenes; each reports through the developers' log.
/// </summary>
public abstract class TestScene : Component
{
    /// <summary>Every test scene, by the name of its root component, in the order of their names.</summary>
    public static IReadOnlyList<Type> All { get; } =
    [
        .. typeof(TestScene).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(TestScene)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    /// <summary>Logged before a scene drives what it tries, once the start-up data is there.</summary>
    protected static void LogUser() => Log.Info($"User : {Player.Model.name}");

    /// <summary>What the scene shows, on a canvas of its own. Most show nothing and only log.</summary>
    protected virtual IEnumerable<SceneObject> Layout() => [];

    /// <summary>Runs the start-up data, then the test with the user logged. A failure of the data is ignored.</summary>
    protected void AfterStartupData(Action test) =>
        GameData.InitializeData().Subscribe(this, onError: _ => { }, onCompleted: () =>
        {
            LogUser();
            test();
        });

    public static IEnumerable<string> Names => All.Select(type => type.Name);

    public static bool Exists(string name) => All.Any(type => type.Name == name);

    /// <summary>
    /// Starts the game's base scene, with its lasting singletons and no screen, and opens the scene once the device
    /// holds what it needs.
    /// </summary>
    public static void Launch(string name)
    {
        MainScene.Launch(ScreenName.Background);
        Prepare(name).Subscribe(_ => Open(name));
    }

    /// <summary>
    /// Downloads the scene's <see cref="InstalledSheetsAttribute">installed sheets</see> that the device lacks, as
    /// the game downloads a song's. A failed download is only logged: the scene then reports the missing sheet itself.
    /// </summary>
    public static IObservable<Unit> Prepare(string name)
    {
        var sheets = TypeOf(name).GetCustomAttribute<InstalledSheetsAttribute>()?.Names ?? [];

        // The installers live on the loader, which comes with the base scene.
        return Frames.EveryFrame().FirstAsync(_ => CueAudioLoader.Instance is not null)
            .Then(() => sheets.Where(sheet => !CueAudioLoader.IsInstalledAcb(sheet)).Select(Install).Concat())
            .AsSingleUnit();
    }

    /// <summary>Loads the named scene beside those already open.</summary>
    /// <exception cref="ArgumentException">No test scene has that name.</exception>
    public static SceneOperation Open(string name)
    {
        var type = TypeOf(name);
        World.Define(name, () =>
        {
            var scene = (TestScene)Activator.CreateInstance(type)!;
            return new Node(name).Having(new Canvas(), scene).With(scene.Layout());
        });
        return World.LoadAdditive(name);
    }

    /// <exception cref="ArgumentException">No test scene has that name.</exception>
    private static Type TypeOf(string name) => All.FirstOrDefault(type => type.Name == name)
        ?? throw new ArgumentException($"No test scene is called \"{name}\".", nameof(name));

    private static IObservable<Unit> Install(string sheet) => Observable.Defer(() =>
    {
        CueAudioLoader.downloadURL = GameSettings.DownloadURLForCUE;
        return CueAudioLoader.CreateLoader().LoadAcb(sheet).AsSingleUnit();
    }).Catch((Exception error) =>
    {
        Log.Warning($"{sheet}{CueAudioLoader.Acb} をインストールできません: {error.Message}");
        return Frames.Done;
    });
}

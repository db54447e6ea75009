using System.Runtime;
using Quaverly.Game;
using Quaverly.Game.Debug.TestScenes;
using Quaverly.Game.Screens.Manager;

namespace Quaverly.Desktop;

public static class Program
{
    private const string StartProfile = "start.jitprofile";
    private const string RecordedProfile = "start.jitprofile.recording";

    public static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.AsksForHelp)
                Console.WriteLine(Options.Help);
            else
                Run(options, SettingsFile.Load());
            return 0;
        }
        catch (Exception error) when (error is StartupException or SettingsException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static void Run(Options options, AppSettings settings)
    {
        if (options.AsksForScene && options.SceneName is null)
        {
            foreach (var name in TestScene.Names)
                Console.WriteLine(name);
            return;
        }

        if (options.SceneName is { } scene && !TestScene.Exists(scene))
            throw new StartupException($"Quaverly has no test scene \"{scene}\". ./play --scene lists them.");

        if (!Fonts.HasJapanese)
            throw new StartupException("Quaverly needs a font with Japanese characters, such as M PLUS 2.");

        var device = OpenDataFolder(settings.DataFolder);
        RecordStart(device.DataFolder);

        // The content and the local server need no window, so they get ready while it opens.
        var folder = options.ContentCache ?? Path.Combine(settings.DataFolder, "content");
        PreparationView? view = null;
        var work = options.ShowsKit
            ? null
            : Task.Run(() => new LocalServices(settings, folder, share => view?.Report(share)));
        if (work is not null)
            _ = Task.Run(MainScene.FindScenes);

        using var host = new DesktopHost(settings.ApplicationId, options.ReportFile);
        host.App.Provide(device);
        if (work is null)
        {
            World.Add(KitGallery.Build());
        }
        else if (Prepare(host, work, view = PreparationView.Open(), folder) is { } local)
        {
            host.App.Provide(local);
            host.App.Provide(local.Settings);
            host.App.Provide(new Http(new SocketsHttpHandler { UseProxy = !local.HasServer }));
            device.ShippedFolder = local.ShippedFolder;
            if (options.SceneName is { } name)
                TestScene.Launch(name);
            else
                MainScene.Launch(options.StartsAtDebug || settings.Debug ? ScreenName.Debug : ScreenName.SplashScreen);

            // The main scene alone draws nothing: the game's first picture comes with the scene above it.
            host.Run(until: () => World.LoadedScenes.Skip(1).Any());
            _ = Task.Run(() => KeepStartProfile(device.DataFolder));

            // The players' server opens behind the first frames; one that cannot ends the game as it would have
            // before them.
            host.Run(until: () => local.GameServerOpening.IsCompleted);
            local.GameServerOpening.GetAwaiter().GetResult();
        }

        host.Run();
    }

    /// <summary>
    /// Notes which methods the start compiles, up to the game's first frame, so that the next start compiles them
    /// ahead on spare cores while the content is looked over and the window opens.
    /// </summary>
    private static void RecordStart(string dataFolder)
    {
        // The runtime reads the profile from the file that it then writes anew, and a start that ends while it writes
        // leaves half a file: it is given a copy of the last whole one.
        try
        {
            File.Copy(Path.Combine(dataFolder, StartProfile), Path.Combine(dataFolder, RecordedProfile), overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A first start has none; the runtime then only records.
        }

        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(RecordedProfile);
    }

    /// <summary>Ends the recording, which writes it, and keeps the profile once it is whole.</summary>
    private static void KeepStartProfile(string dataFolder)
    {
        ProfileOptimization.StartProfile(null);
        try
        {
            File.Move(Path.Combine(dataFolder, RecordedProfile), Path.Combine(dataFolder, StartProfile), overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next start records again.
        }
    }

    private static Device OpenDataFolder(string folder)
    {
        try
        {
            return new Device(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Quaverly cannot use its data folder {folder}: {error.Message}");
        }
    }

    /// <summary>Runs the window until the content is built and served. Null if the player closes it first.</summary>
    private static LocalServices? Prepare(
        DesktopHost host, Task<LocalServices> work, PreparationView view, string folder)
    {
        host.Run(until: () => work.IsCompleted);
        view.Node.DestroyNow();
        Atlas.Current.Clear();
        if (!work.IsCompleted)
            return null;

        LocalServices local;
        try
        {
            local = work.GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Quaverly cannot build its sample content in {folder}: {error.Message}");
        }

        // Building leaves hundreds of megabytes of garbage, which must not wait for a live to be collected in.
        if (local.HasBuiltContent)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return local;
    }
}

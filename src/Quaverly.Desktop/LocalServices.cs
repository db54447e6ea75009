using System.Data.Common;
using Quaverly.LocalServer;
using Quaverly.LocalServer.Population;
using Quaverly.SampleContent;
using Quaverly.SampleContent.Master;
using Quaverly.SampleContent.Sounds;

namespace Quaverly.Desktop;

/// <summary>
/// The sample content, and the local server that stands in for any address that the settings leave empty.
/// </summary>
public sealed class LocalServices : IDisposable
{
    private const string StateFile = "server.db";
    private const string SampleAccountNote = "sample-account.txt";

    private readonly LocalHost? server;
    private readonly Task accountNote;

    /// <summary>Blocks while content is built, which on a first start takes up to a minute.</summary>
    public LocalServices(AppSettings settings, string cacheFolder, Action<float> progress)
    {
        var needsServer = settings.ApiUrl == "" || settings.ContentUrl == "";

        // The players' server needs none of the content, so it opens while the content is looked over. Both read
        // the same master data, made once.
        var contentSettings =
            new ContentSettings(DateTime.Today, ContentKeys.Of(settings)) { CacheFolder = cacheFolder };
        var game = settings.ApiUrl == ""
            ? Task.Run(() => OpenGameServer(Path.Combine(settings.DataFolder, StateFile), contentSettings))
            : null;

        // Even with real servers, the sounds that are never downloaded have to come from somewhere.
        var building = Task.Run(() => needsServer
            ? ContentBuilder.Build(contentSettings, progress)
            : ContentBuilder.Build(contentSettings, [new ShippedSoundStep()], progress));

        // The game's first call comes after its first frames, which need not wait for the players' server, and the
        // host itself opens while the content is looked over: it holds each request until what it asks for is ready.
        server = needsServer ? new LocalHost(building, game) : null;
        GameServerOpening = game ?? Task.CompletedTask;
        BuiltContent content;
        try
        {
            content = building.GetAwaiter().GetResult();
        }
        catch
        {
            server?.Dispose();
            throw;
        }
        ShippedFolder = content.ShippedFolder;
        HasBuiltContent = content.WasBuilt;

        // The account waits its turn behind the other players' settling in, which the first frame need not do.
        accountNote = game is null
            ? Task.CompletedTask
            : game.ContinueWith(
                opened => NoteSampleAccount(opened.GetAwaiter().GetResult().OpenSampleAccount(), settings.DataFolder),
                TaskScheduler.Default);
        Settings = settings with
        {
            ApiUrl = settings.ApiUrl == "" ? server!.Address.AbsoluteUri : settings.ApiUrl,
            ContentUrl = settings.ContentUrl == "" ? server!.ContentUrl : settings.ContentUrl,
        };
    }

    /// <summary>The settings with both addresses filled in.</summary>
    public AppSettings Settings { get; }

    public string ShippedFolder { get; }

    public bool HasServer => server is not null;

    /// <summary>
    /// Ends when the local players' server is open, with a <see cref="StartupException"/> if it cannot be. Ended at
    /// once when the settings name a real one.
    /// </summary>
    public Task GameServerOpening { get; }

    /// <summary>Whether any of the content was built by this start, rather than found built.</summary>
    public bool HasBuiltContent { get; }

    /// <summary>Lets the note of the sample account be written first, for the server must not close beneath it.</summary>
    public void Dispose()
    {
        try
        {
            // A players' server that could not open has already ended the game with its reason.
            if (!GameServerOpening.IsFaulted)
                accountNote.GetAwaiter().GetResult();
        }
        finally
        {
            server?.Dispose();
        }
    }

    /// <summary>
    /// Tells the player, beside the saves, how to take over the level-10 account while it is untaken. A note that the
    /// device refuses is only logged: it is a convenience, and the game must not end for it.
    /// </summary>
    private static void NoteSampleAccount(SampleAccount? account, string folder)
    {
        var note = Path.Combine(folder, SampleAccountNote);
        try
        {
            if (account is null)
            {
                File.Delete(note);
                return;
            }
            File.WriteAllText(note, $"""
                譜面メーカーをすぐに試せる、レベル{SampleAccount.Level}のプレイヤーです。
                タイトル画面の「引き継ぎ」で入力すると、この端末で遊べます（一度だけ）。

                プレイヤーID: {account.PlayerId}
                引き継ぎコード: {account.HandoverCode}

                """);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The note of the sample account was not written: {error.Message}");
        }
    }

    private static GameServer OpenGameServer(string file, ContentSettings content)
    {
        try
        {
            return new GameServer(SampleMaster.For(content), file);
        }
        catch (DbException error)
        {
            throw new StartupException($"Quaverly cannot open its players in {file}: {error.Message}");
        }
    }
}

using System.Diagnostics;
using System.Text.Json.Nodes;
using Quaverly.Game.Editor.Data;
using Quaverly.Game.Screens.Dialogs;
using Quaverly.Playtest;

namespace Quaverly.Tests.Core.Save;

/// <summary>
/// Every file that the game keeps in its data folder, damaged between two runs in each way that a device damages
/// files. The second run must reach home on the same account, tell the player once of what it cannot read or write,
/// and keep the rest: the other files as they were, and what it could not read set aside whole.
/// </summary>
public sealed class KeptFileTests
{
    private const string Settings = "LocalData";
    private const string Slot = "EditModeLocalData1";
    private const string PreferencesFile = "preferences.json";
    private const string Bundles = "bundles";
    private const string Sounds = "audio";
    private const string Capture = "Screenshot.png";

    private const string Unwritable = "unwritable";

    /// <summary>As a device leaves a folder that it made read-only after it found it damaged.</summary>
    private const string DamagedAndUnwritable = "damaged and unwritable";

    private const string SaveFailed = "保存に失敗しました。";

    private const float Volume = 0.25f;
    private const string Kept = "kept";

    public static TheoryData<string, string> Cases
    {
        get
        {
            TheoryData<string, string> cases = [];
            foreach (var file in new[] { Settings, Slot, PreferencesFile, Bundles, Sounds, Capture })
            {
                string[] forms = ["damaged", "empty", "cut short", "of another version", Unwritable, DamagedAndUnwritable];
                foreach (var form in forms)
                    cases.Add(file, form);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void AKeptFileThatCannotBeUsedCostsOnlyItself(string file, string form)
    {
        using var first = new GameDriver();
        first.ReachHome();
        GameDriver.SaveChart(1);
        LocalData.Instance.volumeSE = Volume;
        LocalData.Instance.Save();
        Preferences.SetString(Kept, Kept);
        File.WriteAllBytes(Screenshot.ScreenshotPath, [0x89, .. "PNG"u8]);
        var (account, uuid) = (first.OnServer(player => player.Id), Player.UUID);
        first.App.Dispose();

        var paths = PathsOf(first.DataFolder, file);
        Assert.NotEmpty(paths);
        var damaged = paths.ToDictionary(path => path, path => Damage(path, form, paths));
        try
        {
            using var second = first.Restart();
            var told = WalkHome(second);
            if (file == Slot)
            {
                EditModeLocalData.Instance.UpdateLoadData(1);
                told.AddRange(Listen(second, seconds: 2));
            }

            if (form == Unwritable)
            {
                Write(file);
                told.AddRange(Listen(second, seconds: 2));
            }

            // Without its own settings or preferences, the game writes the account's id back into them at once.
            string[] expected = (file, form) switch
            {
                (Bundles or Sounds or Capture, _) => [],
                (_, Unwritable) => [SaveFailed],
                (Settings or PreferencesFile, DamagedAndUnwritable) => [UnreadableNotice(file), SaveFailed],
                _ => [UnreadableNotice(file)],
            };
            Assert.Equal(expected.Order(), told.Select(text => expected.FirstOrDefault(text.Contains) ?? text).Order());

            Assert.Equal(account, second.OnServer(player => player.Id));
            Assert.Equal(uuid, Player.UUID);
            Assert.DoesNotContain(second.Requests, request => request.Path == "account/create");
            Assert.Equal(
                file != Settings || form is Unwritable or "of another version",
                LocalData.Instance.volumeSE == Volume);
            Assert.Equal(
                file != PreferencesFile || form is Unwritable or "of another version",
                Preferences.GetString(Kept) == Kept);
            EditModeLocalData.Instance.UpdateLoadData(1);
            Assert.Equal(file != Slot || form == Unwritable, EditModeLocalData.Instance.isSaved);

            if (IsLocked(form))
                Assert.All(paths, path => Assert.Equal(damaged[path], File.ReadAllBytes(path)));
            else if (file is Settings or Slot or PreferencesFile)
                Assert.Equal(damaged[paths[0]], File.ReadAllBytes(paths[0] + AtomicFile.CorruptEnding));
        }
        finally
        {
            if (IsLocked(form))
                paths.ForEach(path => Lock(path, false));
        }
    }

    private static bool IsLocked(string form) => form is Unwritable or DamagedAndUnwritable;

    private static string UnreadableNotice(string file) => file switch
    {
        Settings => "端末の設定を読み込めませんでした。",
        Slot => "作成データ2を読み込めませんでした。",
        _ => "端末の記録を読み込めませんでした。",
    };

    private static List<string> PathsOf(string folder, string file) => file is Bundles or Sounds
        ? [.. Directory.EnumerateFiles(Path.Combine(folder, file), "*", SearchOption.AllDirectories).Order()]
        : [Path.Combine(folder, file)];

    /// <summary>Damages the file so, and answers what it then holds.</summary>
    private static byte[] Damage(string path, string form, List<string> all)
    {
        var content = File.ReadAllBytes(path);
        switch (form)
        {
            case "damaged":
                content = [.. content.Select((value, i) => i % 5 == 0 ? (byte)(value ^ 0xA5) : value)];
                break;
            case DamagedAndUnwritable:
                Damage(path, "damaged", all);
                return Damage(path, Unwritable, all);
            case "empty":
                content = [];
                break;
            case "cut short":
                content = content[..(content.Length / 3)];
                break;
            case "of another version":
                content = OfAnotherVersion(path, content, all);
                break;
            case Unwritable:
                Lock(path, true);
                return content;
        }

        File.WriteAllBytes(path, content);
        return content;
    }

    /// <summary>
    /// What a later version might have kept there: the settings and the slot with a member of another kind, the
    /// preferences with a value that is not a text, a cache file with the content of another.
    /// </summary>
    private static byte[] OfAnotherVersion(string path, byte[] content, List<string> all)
    {
        if (Path.GetFileName(path) == PreferencesFile)
        {
            var values = JsonNode.Parse(content)!.AsObject();
            values["shown"] = new JsonArray(1, 2);
            return System.Text.Encoding.UTF8.GetBytes(values.ToJsonString());
        }

        if (all.Count > 1 || !Path.GetFileName(path).StartsWith(Settings, StringComparison.Ordinal)
            && !Path.GetFileName(path).StartsWith(nameof(EditModeLocalData), StringComparison.Ordinal))
            return File.ReadAllBytes(all[(all.IndexOf(path) + 1) % all.Count]);

        var keys = SettingsFile.LoadShipped().SaveKeys;
        var text = Encrypter.DecryptBase64ToText(PersistentDataManager.Read(path), keys);
        var json = JsonNode.Parse(text[..text.LastIndexOf("[END]", StringComparison.Ordinal)])!.AsObject();
        json[Path.GetFileName(path) == Settings ? "volumeBGM" : "musicId"] = "大";
        var copy = path + ".new";
        PersistentDataManager.SaveText(json.ToJsonString(), copy, keys.InitVector, keys.Key);
        var written = File.ReadAllBytes(copy);
        File.Delete(copy);
        return written;
    }

    /// <summary>A write of the file, as the settings screen, the preferences and the editor make them.</summary>
    private static void Write(string file)
    {
        switch (file)
        {
            case Settings:
                LocalData.Instance.volumeSE = Volume;
                LocalData.Instance.Save();
                break;
            case Slot:
                GameDriver.SaveChart(1);
                break;
            case PreferencesFile:
                Preferences.SetString("written", "1");
                break;
        }
    }

    /// <summary>
    /// Makes the file unwritable, or writable again. Permissions mean nothing to the administrator, for whom it is
    /// made immutable; for anyone else its folder is closed, since a file of its own is replaced whole.
    /// </summary>
    private static void Lock(string path, bool locks)
    {
        if (!Environment.IsPrivilegedProcess)
        {
            var mode = UnixFileMode.UserRead | UnixFileMode.UserExecute;
            File.SetUnixFileMode(Path.GetDirectoryName(path)!, locks ? mode : mode | UnixFileMode.UserWrite);
            return;
        }

        using var chattr = Process.Start("chattr", [locks ? "+i" : "-i", path]);
        chattr.WaitForExit();
        Assert.Equal(0, chattr.ExitCode);
    }

    /// <summary>Plays from the launch to the home screen, and answers what every dialog on the way said.</summary>
    private static List<string> WalkHome(GameDriver game)
    {
        List<string> told = [];
        var wasShown = false;
        game.WaitUntil(
            () =>
            {
                Note(game, told, ref wasShown);
                if (Dialog.IsShow)
                    game.Tap(game.CanTap("O K") ? "O K" : Display.Size / 2);
                else if (game.Shows(ScreenName.SplashScreen) && game.CanTap("Button Next"))
                    game.Tap("Button Next");
                else if (game.CanTap("Button Agree"))
                    game.Tap("Button Agree");
                else if (game.IsSettledOn(ScreenName.Title) && game.CanTap("Button Start"))
                    game.Tap("Button Start");
                else if (game.Sees("追加データダウンロード") && game.CanTap("はい"))
                    game.Tap("はい");
                else if (game.Sees("ゲームデータの準備完了！") && game.CanTap("Button Next"))
                    game.Tap("Button Next");
                else if (game.CanTap("Button Page"))
                    game.Tap(Display.Size / 2);
                return game.IsSettledOn(ScreenName.Home) && !game.Shows(ScreenName.Loading);
            },
            seconds: 120,
            what: "the way home");
        told.AddRange(Listen(game, seconds: 2));
        return told;
    }

    /// <summary>Steps for a while, answering each dialog, and answers what they said.</summary>
    private static List<string> Listen(GameDriver game, double seconds)
    {
        List<string> told = [];
        var wasShown = false;
        var end = game.Time.Seconds + seconds;
        game.WaitUntil(() =>
        {
            Note(game, told, ref wasShown);
            if (Dialog.IsShow && game.CanTap("O K"))
                game.Tap("O K");
            return game.Time.Seconds >= end && !Dialog.IsShow;
        });
        return told;
    }

    private static void Note(GameDriver game, List<string> told, ref bool wasShown)
    {
        var isShown = Dialog.IsShow && game.Screens.GetScreen<DialogController>() is not null;
        if (isShown && !wasShown)
        {
            var dialog = game.Screens.GetScreen<DialogController>()!;
            told.Add(dialog.Title + "\n" + dialog.Message);
        }

        wasShown = isShown;
    }
}

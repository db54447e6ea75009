using System.Diagnostics;

namespace Quaverly.Playtest.Faults;

/// <summary>Damage done to the data folder between two runs, after which the road must still be walked.</summary>
public sealed record FileFault(string Name, Action Check)
{
    public static IReadOnlyList<FileFault> All { get; } =
    [
        Between("damaged_save", folder => Garble(Path.Combine(folder, "LocalData"))),
        Between("damaged_preferences", folder => File.WriteAllText(Path.Combine(folder, "preferences.json"), "{\"lang")),
        Between("damaged_bundles", folder => Files(folder, "bundles").ForEach(Garble)),
        Between("cut_bundles", folder => Files(folder, "bundles").ForEach(Cut)),
        Between("damaged_cue_sheets", folder => Files(folder, "audio").ForEach(Garble)),
        Between("cut_cue_sheets", folder => Files(folder, "audio").ForEach(Cut)),
        Between(
            "unwritable_data_folder",
            folder => Lock(folder, true),
            folder => Lock(folder, false),
            told: [Road.DialogMark, "エラー", "E0003 保存に失敗しました。"]),

        // The save goes with its file, and with it the account: the game starts a new one.
        Between(
            "blocked_save_files",
            BlockSaves,
            told: [Road.DialogMark, "エラー", "E0001 保存に失敗しました。\nDiskの空きが不足している可能性があります。"],
            keepsAccount: false),
        new("killed_while_saving", KilledWhileSaving.Check),
    ];

    /// <summary>
    /// Walks the road, does the damage, and walks it again on the same folder and server, where the player must be told
    /// those words once, in one dialog or notice.
    /// </summary>
    /// <param name="mend">Undoes the damage at the end, so that the folder can be deleted.</param>
    /// <param name="keepsAccount">Whether the second run is the same player, whose coins and cards are not less.</param>
    private static FileFault Between(
        string name,
        Action<string> damage,
        Action<string>? mend = null,
        string[]? told = null,
        bool keepsAccount = true) => new(name, () =>
    {
        using var first = new GameDriver();
        new Road(first).Walk();
        var before = first.OnServer(player => (player.Id, player.Coins, Cards: player.Cards.All.Count));
        first.App.Dispose();
        damage(first.DataFolder);
        try
        {
            Replay(first, keepsAccount ? before : null, told);
        }
        finally
        {
            mend?.Invoke(first.DataFolder);
        }
    });

    private static void Replay(GameDriver first, (int Id, int Coins, int Cards)? before, string[]? told)
    {
        // Heard, so that the cue sheets are decoded.
        using var second = first.Restart(speaker: new SteppedSpeaker());
        var road = new Road(second).Walk();
        second.WaitSeconds(2);
        if (told is not null && road.TimesTold(told) != 1)
            throw new PlaytestException($"\"{string.Join(" ", told).ReplaceLineEndings(" ")}\" was told {road.TimesTold(told)} times, not once: "
                + string.Join(" | ", road.Told).ReplaceLineEndings(" "));
        Holdings.Check(second, road);

        // The second live earns coins and may bring a card; nothing is spent on the road.
        var after = second.OnServer(player => (player.Id, player.Coins, Cards: player.Cards.All.Count));
        if (before is { } was && (after.Id != was.Id || after.Coins < was.Coins || after.Cards < was.Cards))
            throw new PlaytestException($"The player's (id, coins, cards) went from {was} to {after}");
    }

    /// <summary>
    /// Makes the folder itself unwritable, or writable again: nothing new can be made in it, so neither the save nor
    /// the preferences can be replaced, and both stay readable. Permissions mean nothing to the administrator, for
    /// whom the folder is made immutable instead.
    /// </summary>
    private static void Lock(string folder, bool locks)
    {
        if (!Environment.IsPrivilegedProcess)
        {
            var mode = UnixFileMode.UserRead | UnixFileMode.UserExecute;
            File.SetUnixFileMode(folder, locks ? mode : mode | UnixFileMode.UserWrite);
            return;
        }

        using var chattr = Process.Start("chattr", [locks ? "+i" : "-i", folder]);
        chattr.WaitForExit();
        if (chattr.ExitCode != 0)
            throw new PlaytestException($"chattr could not lock {folder}");
    }

    /// <summary>
    /// Puts folders where the save and the preferences lie, so that neither can be read or replaced, even by the
    /// administrator, for whom permissions mean nothing.
    /// </summary>
    private static void BlockSaves(string folder)
    {
        foreach (var name in new[] { "LocalData", "preferences.json" })
        {
            var path = Path.Combine(folder, name);
            File.Delete(path);
            Directory.CreateDirectory(Path.Combine(path, "blocked"));
        }
    }

    private static List<string> Files(string folder, string subfolder)
    {
        var root = Path.Combine(folder, subfolder);
        List<string> files = [.. Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)];
        return files.Count > 0 ? files : throw new PlaytestException($"The road left nothing in {subfolder} to damage");
    }

    private static void Garble(string path)
    {
        var bytes = File.ReadAllBytes(path);
        for (var i = 0; i < bytes.Length; i += 5)
            bytes[i] ^= 0xA5;
        File.WriteAllBytes(path, bytes);
    }

    private static void Cut(string path)
    {
        using var file = File.Open(path, FileMode.Open);
        file.SetLength(file.Length / 3);
    }
}

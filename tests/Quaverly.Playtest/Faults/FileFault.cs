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
        Between("unwritable_data_folder", BlockSaves, told: [Road.DialogMark, "E0001 保存に失敗しました。\nDiskの空きが不足している可能性があります。"]),
        new("killed_while_saving", KilledWhileSaving.Check),
    ];

    /// <summary>
    /// Walks the road, does the damage, and walks it again on the same folder and server, where the player must be told
    /// those words in one dialog or notice.
    /// </summary>
    private static FileFault Between(string name, Action<string> damage, string[]? told = null) => new(name, () =>
    {
        using var first = new GameDriver();
        new Road(first).Walk();
        var before = first.OnServer(player => (player.Coins, player.Cards.All.Count));
        first.App.Dispose();
        damage(first.DataFolder);

        using var second = first.Restart();
        var road = new Road(second).Walk();
        second.WaitSeconds(2);
        if (told is not null && !road.WasTold(told))
            throw new PlaytestException($"The player was not told \"{string.Join(" ", told)}\"");
        if (Holdings.Dispute(second) is { } dispute)
            throw new PlaytestException(dispute);
        // The second live earns coins and may bring a card; nothing is spent on the road.
        var after = second.OnServer(player => (player.Coins, player.Cards.All.Count));
        if (after.Coins < before.Coins || after.Count < before.Count)
            throw new PlaytestException($"The player's coins and cards went from {before} to {after}");
    });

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

    private static List<string> Files(string folder, string subfolder) =>
        [.. Directory.EnumerateFiles(Path.Combine(folder, subfolder), "*", SearchOption.AllDirectories)];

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

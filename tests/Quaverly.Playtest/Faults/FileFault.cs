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
        Between("unwritable_data_folder", BlockSaves),
        new("killed_while_saving", KilledWhileSaving.Check),
    ];

    /// <summary>Walks the road, does the damage, and walks it again on the same folder and server.</summary>
    private static FileFault Between(string name, Action<string> damage) => new(name, () =>
    {
        using var first = new GameDriver();
        Road.Walk(first);
        var before = first.OnServer(player => (player.Coins, player.Cards.All.Count));
        first.App.Dispose();
        damage(first.DataFolder);

        using var second = first.Restart();
        Road.Walk(second);
        second.WaitSeconds(2);
        if (Holdings.Dispute(second) is { } dispute)
            throw new PlaytestException(dispute);
        if (second.OnServer(player => (player.Coins, player.Cards.All.Count)) != before)
            throw new PlaytestException("The player's coins or cards changed on the way");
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

using Quaverly.Game.Account;
using Quaverly.Game.Editor.Top;

namespace Quaverly.Playtest.Shots;

/// <summary>
/// What the player is told of the game's own files: a pack that the disk has no room for at the start-up download,
/// and a chart slot whose file cannot be read.
/// </summary>
public sealed class KeptFilesTour : Tour
{
    public override void Walk(Album album)
    {
        FullDisk(album);
        UnreadableSlot(album);
    }

    private static void FullDisk(Album album)
    {
        using var game = album.Start(ScreenName.Preload);
        // A file where the pack's folder goes refuses the pack as a full disk would.
        var blocked = Path.Combine(game.DataFolder, "bundles", "equipmentss_pack_5001");
        Directory.CreateDirectory(Path.GetDirectoryName(blocked)!);
        File.WriteAllText(blocked, "");
        game.WaitFor(ScreenName.Preload);
        game.Tap("はい");
        game.WaitForText(PreloadController.NotKeptMessage, 60);
        album.Expect(game);
        album.Take(game, ScreenName.Dialog, "disk-full");
    }

    private static void UnreadableSlot(Album album)
    {
        using var game = album.Start(ScreenName.Home);
        game.WaitFor(ScreenName.Home, 60);
        LocalData.Instance.isSaveDefaultAdjustParam = true;
        File.WriteAllText(Path.Combine(game.DataFolder, "EditModeLocalData1"), "no chart at all");
        game.Open(ScreenName.EditModeTop);
        game.Tap(game.WaitFor<EditModeTopController>().ButtonMyData);
        game.WaitForText("作成データ2を読み込めませんでした。");
        album.Expect(game);
        album.Take(game, ScreenName.Dialog, "slot-unreadable");
    }
}

/*
 * Decides whether a download may start: each overload works out a size in bytes and hands it to
 * the first, which answers true or asks the player.
 */
namespace Quaverly.Game.Assets;

public sealed partial class AssetBundleVersionLoader
{
    private const string SongDownloadMessage = "楽曲データをダウンロードします。";

    /// <summary>Emits whether to go on. The player is asked only about a large download.</summary>
    public static IObservable<bool> ConfirmDialog(long bytes, string message)
    {
        Log.Info($"<color=red>差分ダウンロードサイズ: </color>: {bytes} {Mb(bytes)}Mb");
        // The bound is 3 × 1,048,576 = 3,145,728 bytes: one byte less passes unasked, exactly that
        // many opens the dialog, once subscribed to.
        return bytes < CHECK_TOTAL_LENGTH
            ? Observable.Return(true)
            : Observable.Defer(() => Dialog.Show("追加データダウンロード", $"{message}\n{GetMessaeg(bytes)}", "はい", "いいえ"))
                .Take(1);
    }

    /// <summary>
    /// Measures at the call, not on subscription as the live overloads do. Without a size list the
    /// length is 0, so nothing is asked.
    /// </summary>
    public static IObservable<bool> ConfirmDialog(IEnumerable<string> assetBundleNames) => ConfirmDialog(
        AssetsLength(assetBundleNames),
        "追加データをダウンロードします。\nダウンロードサイズが50MBを超える場合は\nWi-Fi環境でのダウンロードを推奨します。");

    public static IObservable<bool> ConfirmDialog(
        MasterStage stage, MasterStageMovie? movie, IEnumerable<MasterCharacter> characters) =>
        Observable.Defer(() => ConfirmDialog(GetLiveSize(stage, movie, characters), SongDownloadMessage));

    public static IObservable<bool> ConfirmDialog(MasterStageMedley medley, IEnumerable<MasterCharacter> characters) =>
        ConfirmDialog(medley.StageMedleyDetailIds, characters);

    public static IObservable<bool> ConfirmDialog(
        IEnumerable<int> medleyDetailIds, IEnumerable<MasterCharacter> characters) =>
        Observable.Defer(() => ConfirmDialog(GetLiveSize(medleyDetailIds, characters), SongDownloadMessage));
}

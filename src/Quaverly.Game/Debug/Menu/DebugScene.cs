/*
 * Builds the menu's object tree and hands the controller its controls. Build assigns each label,
 * field, switch and button that the controller reaches through a property; the other buttons are
 * only given names, by which BindControls finds them. A new tool therefore needs its control here
 * and its binding there. The log viewer and the memory display are made here too, and start hidden
 * until their switches turn them on.
 */
using Quaverly.Engine.Inspection;

namespace Quaverly.Game.Debug.Menu;

/// <summary>Three sections of tools on the sky, and OK at the bottom right.</summary>
public sealed class DebugScene : ScreenScene<DebugController>
{
    /// <summary>
    /// Content inside a section is laid out at 32 less than this, 258, so a change here also has to
    /// suit the fixed cell sizes of the grids: three cells of 84 take 252, and two of 128 take 256.
    /// </summary>
    private const float ColumnWidth = 290;

    protected override SceneObject Build(DebugController screen)
    {
        var caption = TypeScale.Caption.Sized(14);
        // The labels start empty because OnInitialize writes their first text.
        screen._textBuildVersion = Kit.Text("", caption);
        screen._textAssetBundleVersion = Kit.Text("", caption);
        screen._textStorageFreeSpace = Kit.Text("", caption);
        screen._textUUID = Kit.Line("", ColumnWidth - 32, caption);
        screen._inputFieldUUID = Kit.Field("Input UUID", "上書きするUUID", 64).Sized(ColumnWidth - 32, 40);
        // The three id buttons are assigned inside the argument list: each assignment also yields
        // the new button, which goes straight into the grid.
        var device = Kit.Section("端末",
            screen._textBuildVersion, screen._textAssetBundleVersion,
            Kit.ValueRow("空き容量", screen._textStorageFreeSpace, ColumnWidth - 32),
            Kit.Divider(ColumnWidth - 32),
            screen._textUUID, screen._inputFieldUUID,
            Kit.Grid(3, new Vector2(84, 44),
                screen._buttonShowUUID = Kit.SmallButton("Button Show UUID", "表示"),
                screen._buttonUpdateUUID = Kit.SmallButton("Button Update UUID", "上書き"),
                screen._buttonReset = Kit.SmallButton("Button Reset", "解除", tone: Palette.Pink)));

        // The switches are assigned to properties because OnInitialize sets some of them and
        // BindControls listens to them. The tutorial and scenario buttons are known by name alone,
        // so renaming one here breaks its binding.
        var tools = Kit.Section("表示とライブ",
            screen._toggleOutputLog = Kit.Switch("Toggle Output Log", "ログ出力", caption),
            screen._toggleUseEncryptedAssetBundle =
                Kit.Switch("Toggle Use Encrypted AssetBundle", "暗号化バンドル", caption),
            screen._toggleAllocMem = Kit.Switch("Toggle Alloc Mem", "メモリ表示", caption),
            screen._toggleColliders = Kit.Switch("Toggle Colliders", "タッチ範囲表示", caption),
            screen._toggleInGameDebugMode = Kit.Switch("Toggle InGame Debug Mode", "ライブのデバッグ表示", caption),
            screen._toggleHasCard = Kit.Switch("Toggle Has Card", "図鑑は所持カードのみ", caption),
            Kit.Divider(ColumnWidth - 32),
            Kit.Text("チュートリアル", caption),
            Kit.Grid(2, new Vector2(128, 44),
                Kit.SmallButton("Button  Reset Tutorial", "最初から"),
                Kit.SmallButton("Button  End Tutorial", "突破"),
                Kit.SmallButton("Button  Reset Tutorial Modues", "初回のみ"),
                Kit.SmallButton("Button Test Adv Player", "テストシナリオ")));

        // Nothing in this section is assigned to the controller; all its buttons are bound by the
        // names given here.
        var moves = Kit.Section("ストーリー音声と移動",
            Kit.Row(
                Kit.SmallButton("Button Story Voice Size", "容量"),
                Kit.SmallButton("Button Remove Main Voice", "メイン削除")).Spaced(8),
            Kit.Row(
                Kit.SmallButton("Button Remove Card Voice", "カード削除"),
                Kit.SmallButton("Button Remove Origin Voice", "オリジン削除")).Spaced(8),
            Kit.Divider(ColumnWidth - 32),
            Kit.Grid(2, new Vector2(128, 44),
                Kit.SmallButton("Button DebugLive", "楽曲"),
                Kit.SmallButton("Button DebugLive Medley", "メドレー"),
                Kit.SmallButton("Button Test Live Medley", "メドレー画面"),
                Kit.SmallButton("Button  Card Collection", "図鑑"),
                Kit.SmallButton("Button Test Play Movie On Stage", "動画ライブ"),
                Kit.SmallButton("Button To Home", "ホーム"),
                Kit.SmallButton("Button To EditModeTop", "譜面メーカー"),
                Kit.SmallButton("Button Debug Edit Mode Data", "譜面サンプル")));

        // Both are created before the tree so that they can be hidden first and then placed in it
        // as its children.
        screen._reporter = LogViewer.Create();
        screen._allocMem = MemoryStats.Create();
        screen._reporter.Node.SetActive(false);
        screen._allocMem.Node.SetActive(false);
        return Kit.Box("Debug",
            Page.Sky(),
            Kit.Text("デバッグメニュー", TypeScale.Heading.OverArt()).At(Anchor.TopLeft, 32, -26),
            Kit.Row(Column(device), Column(tools), Column(moves)).Aligned(Anchor.Top).Spaced(16).At(Anchor.Top, 0, -70),
            (screen._buttonOK = Kit.PrimaryButton("Button OK", "OK")).At(Anchor.BottomRight, -32, 26),
            screen._reporter, screen._allocMem, ColliderOutlines.Create());
    }

    /// <summary>
    /// All three sections pass through here and so share one width. With the gaps of 16 the row
    /// comes to 3 × 290 + 2 × 16 = 902.
    /// </summary>
    private static SceneObject Column(StackLayout section) => section.Sized(ColumnWidth, 0);
}

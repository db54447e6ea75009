/*
 * Shows one save slot as a row and carries out what the player does to it: open, unlock, rename or
 * delete. A host creates the row with Build, hands it a record and slot number through InitList,
 * then calls Render, which draws from that record. Choices that concern the whole screen go to the
 * IEditDataSelectList found on the root node. Chart data goes through the shared
 * EditModeLocalData.Instance, so each method that touches it first calls UpdateLoadData with this
 * row's slot. The row's record is a separate summary, so a change to the chart must be repeated
 * there.
 */
using Quaverly.Game.Editor.Data;

namespace Quaverly.Game.Editor.Slots;

/// <summary>One save slot: a chart with its song and name, an empty slot, or a locked one.</summary>
public sealed class EditDataSelectList : UIController
{
    public const float Width = 860;
    public const float Height = 92;

    /// <summary>
    /// Zero-based; only the label adds one.
    /// </summary>
    private int slot;
    private EditDataListData record;
    /// <summary>
    /// Worked out by Render and read by OnClick, so a changed record takes effect on clicks only
    /// after Render has run.
    /// </summary>
    private bool isMusicUnavailable;

    /// <summary>
    /// What a row asks of its screen. It is looked up on the root node, so the implementation has
    /// to be reachable there.
    /// </summary>
    public interface IEditDataSelectList
    {
        /// <summary>
        /// Raised for empty slots too, with isSaved false; by then the slot is already loaded in
        /// EditModeLocalData.Instance.
        /// </summary>
        void OnClickListLocal(int slot, bool isSaved, int[] colorSetting);

        void OnClickUnlock(int slot);

        void OnClickMenu(EditDataSelectList row);

        void OnClickUpload(Search.EditModeSearchModel model);

        void OnClickPaste(int slot);
    }

    public Image Jacket { get; } = Kit.Picture(null, 72).Named("Jacket");
    public InputField EditText { get; } = Kit.Field("Input Name", "譜面の名前", 20);
    public Label TextName { get; } = Kit.Line("", 240, TypeScale.Heading.Sized(18));
    public Label TextMusic { get; } = Kit.Line("", 300, TypeScale.Strong.Sized(15).Colored(Palette.Violet));
    public Label TextUpdate { get; } = Kit.Line("", 200, TypeScale.Number.Sized(14).Colored(Palette.Mute));
    public Label TextEmpty { get; } = Kit.Line("", 300, TypeScale.Heading.Sized(18).Colored(Palette.Mute));
    public Label TextSlot { get; } = Kit.Text("", TypeScale.Number.Sized(16).Colored(Palette.Mute));
    public Image Lock { get; } = Kit.Icon(Icons.Lock, 30, Palette.Mute).Named("Lock");
    /// <summary>
    /// Null until Build assigns it, because the button wraps a card that needs the other parts
    /// first; OnStart relies on it.
    /// </summary>
    public Button Button { get; private set; } = null!;
    public Button ButtonMenu { get; } = Kit.SmallButton("Button Menu", "メニュー", Icons.Menu);

    public int Slot => slot;
    public EditDataListData Record => record;
    public bool IsMusicUnavailable => isMusicUnavailable;

    public static EditDataSelectList Build()
    {
        var row = new EditDataSelectList();
        var card = new Image(PanelArt.Row).Named("Card").Sized(Width, Height).With(
            row.TextSlot.At(Anchor.Left, 18, 0),
            row.Jacket.At(Anchor.Left, 62, 0),
            row.TextMusic.At(Anchor.TopLeft, 150, -12),
            row.TextName.At(Anchor.Left, 150, -8),
            row.TextEmpty.At(Anchor.Left, 150, 0),
            row.TextUpdate.At(Anchor.BottomRight, -20, 12),
            row.Lock.At(Anchor.Right, -30, 6));
        row.Button = Kit.Pressable("Button Slot", card).Fill();
        // The name field and menu button are added beside the slot button, not inside its card, so
        // each stays a control of its own.
        row.Named("Slot").Sized(Width, Height)
            .With(row.Button, row.EditText.At(Anchor.Right, -240, 6), row.ButtonMenu.At(Anchor.Right, -20, 6));
        return row;
    }

    /// <summary>
    /// Stores the data and writes only the number, so slot 0 reads "1"; the rest of the row waits
    /// for Render.
    /// </summary>
    public void InitList(EditDataListData data, int slotNo)
    {
        (record, slot) = (data, slotNo);
        TextSlot.Text = $"{slotNo + 1}";
    }

    public void Render()
    {
        var music = QuorinMasterData.Tables.music.Find(row => row.id == record.musicId);
        // A song missing from the master table counts as unavailable, just like one whose
        // IsAvailable is false. An empty slot never does, whatever its musicId.
        isMusicUnavailable = record.isSaved && music is not { IsAvailable: true };
        var shows = record.isSaved && !isMusicUnavailable;
        Jacket.SetActive(shows);
        // shows implies that a song was found, which is why music can be used here without a null
        // check.
        if (shows)
            ImageManager.Set(music!.id, ImageManager.Type.Music, Jacket);
        TextName.Text = record.isSaved ? record.dataName : "";
        TextMusic.Text = record.isSaved ? music?.name ?? "" : "";
        TextUpdate.Text = record.isSaved ? record.lastUpdate : "";
        // Locked is tested first, so a locked slot reads as locked even if its record is also
        // marked saved.
        TextEmpty.Text = record.isLocked ? "ロック中" : record.isSaved ? "" : "セーブデータなし";
        EditText.Node.SetActive(shows);
        EditText.Text = record.isSaved ? record.dataName : "";
        // The lock also marks a saved chart whose song is unavailable. Such a row loses its menu,
        // and clicking it offers deletion instead.
        Lock.SetActive(record.isLocked || isMusicUnavailable);
        ButtonMenu.Node.SetActive(!record.isLocked && !isMusicUnavailable);
    }

    /// <summary>Tells the slots screen of an upload that the server accepted from this slot's menu.</summary>
    public void UploadData(Search.EditModeSearchModel model) => Owner?.OnClickUpload(model);

    /// <summary>Asks the slots screen to list every slot again after a paste into this one.</summary>
    public void PasteData() => Owner?.OnClickPaste(slot);

    private IEditDataSelectList? Owner => Node.Root.Get<IEditDataSelectList>();

    /// <summary>
    /// Replaces only the row's record and redraws; nothing is written to the chart data, and slot
    /// keeps its value.
    /// </summary>
    public void UnlockData()
    {
        record = EditDataListData.Empty;
        Render();
    }

    /// <summary>
    /// Runs without asking, so callers confirm first. The slot must be loaded before ResetData, or
    /// the reset and save would hit whichever chart the shared instance last held.
    /// </summary>
    public void DeleteData()
    {
        EditModeLocalData.Instance.UpdateLoadData(slot);
        var chart = EditModeLocalData.Instance;
        chart.ResetData();
        chart.Save();
        // The old name and date stay in the record, but Render blanks them once isSaved is false.
        record = record with { isSaved = false, musicId = 0 };
        isMusicUnavailable = false;
        Render();
    }

    public void OnClickDelete() =>
        Dialog.Show("譜面データ削除", "削除したデータは元に戻せません。本当に削除しますか？", "はい", "いいえ")
            .Where(yes => yes).Subscribe(this, _ => DeleteData());

    protected override void OnStart()
    {
        EditText.EditEnded.Subscribe(this, Rename);
        // Without a hosting screen the two buttons get no handlers, while renaming still works
        // because it needs only the local data.
        if (Node.Root.Get<IEditDataSelectList>() is { } screen)
        {
            ClickEvent(Button, () => OnClick(screen));
            ClickEvent(ButtonMenu, () => screen.OnClickMenu(this));
        }
    }

    /// <summary>
    /// The order of the cases matters: a locked slot can only ask to be unlocked, an unavailable
    /// song can only be deleted, and anything else opens.
    /// </summary>
    private void OnClick(IEditDataSelectList screen)
    {
        if (record.isLocked)
        {
            screen.OnClickUnlock(slot);
            return;
        }
        if (isMusicUnavailable)
        {
            Dialog.Show("譜面データ削除", "公開期間外の譜面データは使用できません。このデータを削除しますか？", "はい", "いいえ")
                .Where(yes => yes).Subscribe(this, _ => DeleteData());
            return;
        }
        // GetButtonColors reads the shared instance, so this slot has to be loaded before the
        // screen is called.
        EditModeLocalData.Instance.UpdateLoadData(slot);
        screen.OnClickListLocal(slot, record.isSaved, EditModeLocalData.Instance.GetButtonColors());
    }

    /// <summary>An empty name puts the last one back; a record that has gone inconsistent is not written.</summary>
    private void Rename(string text)
    {
        // Only the test trims: a name of spaces is refused, but " a " is stored with its spaces.
        if (text.Trim().Length == 0)
        {
            EditText.Text = record.dataName;
            return;
        }
        EditModeLocalData.Instance.UpdateLoadData(slot);
        var chart = EditModeLocalData.Instance;
        if (!chart.IsValid())
        {
            Log.Info("<color=red>EditDataSelectList.InitList</color>");
            Toast.Show(EditModeLocalData.BrokenDataMessage);
            return;
        }
        chart.dataName = text;
        chart.Save();
        // Keeps the summary in step with the saved chart, so a later blank entry restores this
        // name and not the earlier one.
        record = record with { dataName = text };
        Log.Info("<color=#2ED9CE>EditDataSelectList.InitList</color>");
        TextName.Text = text;
    }
}

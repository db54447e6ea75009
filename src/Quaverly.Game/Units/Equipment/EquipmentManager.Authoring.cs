/*
 * Creates the accessory editor and the layer that holds its panel, the place of the card list, the
 * comparison and the removal message. Build fills the editor's properties first, because the
 * layout below takes its controls from them. The editor and its drag manager are then attached to
 * the panel, which starts hidden. The toggle and the information panel belong to the caller and
 * are only referenced.
 */
using Quaverly.Game.Screens.DragDrop;

namespace Quaverly.Game.Units;

public sealed partial class EquipmentManager
{
    /// <summary>
    /// Also sets the width of the skill text: 5 * 80 + 40 = 440.
    /// </summary>
    private const float SlotSize = 80;
    /// <summary>
    /// The card list and the removal message are placed by this height too, so changing it moves
    /// both.
    /// </summary>
    private const float PanelHeight = 214;

    /// <summary>
    /// The editor panel, anchored at the top, in a layer with what the editor shows over the place of the card list.
    /// </summary>
    /// <param name="toggle">The screen's edit toggle.</param>
    /// <param name="info">The screen's information panel, hidden while editing.</param>
    public static (EquipmentManager Editor, Node Layer) Build(Toggle toggle, Node info)
    {
        // One carrier for each slot, with the range's number as its slot index, starting at 0.
        var carriers = Enumerable.Range(0, CardEquipmentModel.SlotCount).Select(EquipmentDragObject.Create).ToList();
        var comparison = SlotComparison.Build(CardListOperation.Equipment2, Page.Gap);
        // Offsets from the top are negative downwards, so the list's place lies one panel height
        // and one gap below EditingPosition.Y.
        var editor = new EquipmentManager
        {
            ToggleButton = toggle,
            EquipmentInfoObject = info,
            DragAndDropManager = new DragAndDropManager(),
            EquipmentParts = EquipmentParts.Build(carriers, SlotSize),
            BasePlayerCard = new PlayerCardForSelection().Named("Base Card").Showing(CardView.Medium(96)),
            Status = AccessoryStatus.Create(290, withDiffs: true, skillHeight: 44, skillWidth: 5 * SlotSize + 40),
            CardListPosition = CardList.Placeholder(CardListLayout.Bottom)
                .At(Anchor.Top, 0, EditingPosition.Y - PanelHeight - Page.Gap).Node,
            CardStatusViewDragObject = comparison.Lifted,
            CardStatusViewCompare = comparison.Occupant,
            TextMessageRemove = Kit.Text("", TypeScale.Strong.OnDark()),
        };

        var hint = Kit.Caption("ドラッグしてアクセサリーを付け外し").Named("Hint");
        var content = Kit.Row(
                editor.BasePlayerCard, editor.Status,
                Kit.Column(editor.EquipmentParts, hint, editor.Status.Skill).Spaced(6).Aligned(Anchor.Top))
            .Named("Editor").Spaced(14).Aligned(Anchor.TopLeft).Padded(Page.Padding, 14);
        var panel = new Image(PanelArt.Paper) { CatchesTouches = true }.Named("Equipment Editor")
            .Sized(Page.ContentWidth, PanelHeight).At(Anchor.Top).With(content.Fill())
            .Having(editor, editor.DragAndDropManager);

        // Starts hidden, and is kept as a node so that the dragging code can switch it.
        editor.CardCompare = comparison.At(Anchor.Bottom, 0, Page.Margin).Hidden().Node;
        // Sits 70 below the panel's height: -(214 + 70) = -284.
        var message = Kit.Row(
                Kit.Icon(Icons.Trash, 26, Palette.Pink),
                Kit.Box("Remove Text", editor.TextMessageRemove.At(Anchor.Left)).Sized(340, 28))
            .Named("Message Remove").Spaced(8).Padded(18, 6).On(PanelArt.Pill, Palette.Night.WithAlpha(0.8f))
            .At(Anchor.Top, 0, -(PanelHeight + 70));
        editor.ObjectMessageRemove = message.Node;

        var layer = Kit.Box("Editor Layer", editor.CardListPosition, editor.CardCompare, message, panel.Hidden()).Fill();
        return (editor, layer);
    }
}

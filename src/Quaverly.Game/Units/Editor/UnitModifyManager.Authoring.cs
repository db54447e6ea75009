/*
 * Builds the unit editor's node tree and gives its parts to the properties that the drag handlers
 * and the mode changes later show, hide and render. The component is made first, because the panel
 * and the comparison are then laid out from pieces it already holds. The slots, the leader
 * selection and the column of skill and figures share one panel at the top, with the card list's
 * placeholder and the comparison below it. Init must run before the editor is used, as it supplies
 * the camera and the owning controller.
 */
using Quaverly.Game.Screens.DragDrop;
using Quaverly.Game.Screens.Gestures;

namespace Quaverly.Game.Units;

public sealed partial class UnitModifyManager
{
    public const float PanelHeight = 182;

    private const float SlotSide = 96;
    private const float SlotGap = 10;
    private const float SideWidth = 250;
    private const float CompareTop = PanelHeight + 10;

    /// <summary>The comparison comes up as the card list goes down.</summary>
    private static readonly Clip Rise =
        new Clip("Rise").Fade((0, 0), (0.24f, 1, Curve.EaseOut)).MoveY((0, -24), (0.24f, 0, Curve.EaseOut));

    /// <summary>Covers the unit screen's content: the slots at the top, the card list and the comparison.</summary>
    public static UnitModifyManager Build()
    {
        var comparison = SlotComparison.Build(CardListOperation.Unit2, 8);
        var editor = new UnitModifyManager
        {
            ModifyUnitCards =
                [.. Enumerable.Range(0, UnitModel.SlotCount).Select(slot => ModifyUnitCard.Build(slot, SlotSide))],
            DragAndDropManager = new() { Replaces = false, AutoFindObject = false, AutoInitObservable = false },
            LeaderSelectionController = LeaderSelectionController.Build(SlotSide, SlotGap),
            LeaderSkill = SkillView.Create("リーダー", Palette.Pink, SideWidth - 8, 60),
            Figures = UnitFigures.Create(SideWidth - 8, 19),
            CardStatusViewDragObject = comparison.Lifted,
            CardStatusViewCompare = comparison.Occupant.Hidden(),
            CardListPosition = CardList.Placeholder(CardListLayout.Bottom),
        };
        editor.ContainerLeaderSkill = editor.LeaderSkill.Node;
        // The leader selection starts 20 + 96 + 10 = 126 below the panel's top, which leaves it 56
        // of the 182.
        editor.EditorPanel = Kit.Panel(
                Kit.Row(editor.ModifyUnitCards).Named("Slots").Spaced(SlotGap).At(Anchor.TopLeft, 18, -20),
                editor.LeaderSelectionController.At(Anchor.TopLeft, 18, -(20 + SlotSide + 10)),
                Kit.Column(editor.LeaderSkill, editor.Figures).Named("Side").Spaced(4).At(Anchor.TopRight, -14, -10))
            .Named("Editor Panel")
            .DockTop(PanelHeight)
            .Having(new PressRelay(CardList.ResetSortingOrder))
            .Node;
        // Hidden apart from its occupant view, which OnEnter shows only over a slot that holds a
        // card.
        editor.CardCompare = comparison.At(Anchor.Top, 0, -CompareTop).Having(Animator.Playing(Rise)).Hidden().Node;
        var editorPanel = editor.EditorPanel.Having(editor.DragAndDropManager);
        return editor.Named("Unit Modify").Fill().With(
            editorPanel,
            editor.CardListPosition.At(Anchor.Top, 0, -PanelHeight - 4),
            editor.CardCompare);
    }
}

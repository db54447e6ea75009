using Quaverly.Game.Screens.DragDrop;

namespace Quaverly.Game.Units;

/// <summary>
/// The edit mode of the unit screen. Cards are dragged from the card list into the six slots, or from slot to slot,
/// and only a working copy of the unit changes until the player leaves edit mode and agrees to save.
/// </summary>
public sealed partial class UnitModifyManager : SlotEditor, LeaderSelectionController.ILeaderSelectionController
{
    private UnitModel originalUnitModel = new();

    /// <summary>What the editor shows: every committed edit and every hover's preview.</summary>
    private UnitModel provisionalUnitModel = new();

    /// <summary>What a hover's preview is measured against: the working copy after the last committed edit.</summary>
    private UnitModel tempUnitModel = new();

    private Subject<bool>? modifyModeObserver;
    private CharacterUnitModify2Controller contoller = null!;

    /// <summary>By slot.</summary>
    public IReadOnlyList<ModifyUnitCard> ModifyUnitCards { get; set; } = [];

    public LeaderSelectionController LeaderSelectionController { get; set; } = null!;

    /// <summary>The panel of the slots, shown only in edit mode.</summary>
    public Node EditorPanel { get; set; } = null!;

    public Node ContainerLeaderSkill { get; set; } = null!;

    public SkillView LeaderSkill { get; set; } = null!;

    public UnitFigures Figures { get; set; } = null!;

    public bool IsEditing => EditorPanel.IsActive;

    public void Init(Camera camera, CharacterUnitModify2Controller owner)
    {
        DragAndDropManager.camera = camera;
        contoller = owner;
        EditorPanel.SetActive(false);
        LeaderSelectionController.Init(this);
        CardStatusViewDragObject.Operation = CardStatusViewCompare.Operation = CardListOperation.Unit2;
        foreach (var tile in ModifyUnitCards)
        {
            tile.Init(null);
            tile.Render();
        }

        ListenToDrags();
        App.Current.BackgroundChanged.Where(isAway => isAway && IsEditing).Subscribe(this, _ => OnPause());
    }

    public void SetModel(UnitModel unit)
    {
        originalUnitModel = unit;
        provisionalUnitModel = CloneUnitModel(unit);
        tempUnitModel = CloneUnitModel(provisionalUnitModel);
        LeaderSelectionController.Render(provisionalUnitModel.leader.Value);
    }

    /// <summary>Leaves edit mode as it is, and tells nobody.</summary>
    public void Cancel() => RestoreScreen();

    public bool ValidUnit() => provisionalUnitModel.unit.Value.All(id => id != 0);

    /// <summary>True as edit mode starts, false as it ends.</summary>
    public IObservable<bool> OnModifyModeObservable() => modifyModeObserver ??= new();

    public void ShowCardDetail(PlayerCardModel card)
    {
        CharacterCardDetailController.Open(card, isUnitModify: true);
    }

    /// <summary>Only the working copy takes the new leader.</summary>
    public IObservable<Unit> OnClick(int position)
    {
        CardList.SortingOrder(Node.Canvas.SortingOrder - 1);
        LeaderSelectionController.Render(position);
        provisionalUnitModel.leader.Value = position;
        tempUnitModel = CloneUnitModel(provisionalUnitModel);
        RenderUnitParams(showsDifference: true);
        return Frames.Done;
    }

    /// <summary>A copy of the slots and the leader. Both units' coefficients are worked out afresh.</summary>
    private static UnitModel CloneUnitModel(UnitModel unit)
    {
        var copy = new UnitModel();
        copy.unit.Value = [.. unit.unit.Value];
        copy.leader.Value = unit.leader.Value;
        copy.UpdateCoefficientSkillPowers();
        unit.UpdateCoefficientSkillPowers();
        return copy;
    }

    /// <summary>The game went to the background: every edit is dropped without asking.</summary>
    private void OnPause()
    {
        draggingObject?.Reset();
        Dialog.Close();
        SetModel(originalUnitModel);
        Toggle(false);
        CardCompare.SetActive(false);
        contoller.ResetButtons();
    }
}

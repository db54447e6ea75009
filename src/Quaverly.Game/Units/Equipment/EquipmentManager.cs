using Quaverly.Game.Screens.DragDrop;

namespace Quaverly.Game.Units;

/// <summary>
/// The accessory editor: accessories are dragged from the card list into five slots, between slots and out of them,
/// and the counting skill is chosen. Every edit changes a working copy; leaving edit mode asks once, and the owning
/// screen sends at most the skill position and then the slots.
/// </summary>
public sealed partial class EquipmentManager : SlotEditor, EquipmentPart.IEquipmentPart, IPressHandler
{
    private const float SlideInDistance = 40;
    private const float SlideInSeconds = 0.24f;

    private static readonly Vector2 EditingPosition = new(0, -45);
    private static readonly Vector2 AwayPosition = new(0, -760);

    private PlayerCardModel? originalBasePlayerCardModel;
    private CardEquipmentModel? originalCardEquipmentModel;
    private CardEquipmentModel provisionalEquipmentModel = new();
    private PlayerCardModel provisionalBasePlayerCardModel = new();
    private IEquipmentManager? controller;
    private IDisposable? slideIn;

    /// <summary>The owning screen, which stores what the editor has decided.</summary>
    public interface IEquipmentManager
    {
        /// <summary>Stores the five slots for the card; fails on an error.</summary>
        IObservable<Unit> SelectedEquipments(PlayerCardModel card, List<int> ids);

        /// <summary>Stores the skill position for the screen's card; fails on an error.</summary>
        IObservable<Unit> SelectedSkill(int index);
    }

    public EquipmentParts EquipmentParts { get; set; } = null!;
    public PlayerCardForSelection BasePlayerCard { get; set; } = null!;
    public Node EquipmentInfoObject { get; set; } = null!;
    public Node ObjectMessageRemove { get; set; } = null!;
    public Label TextMessageRemove { get; set; } = null!;
    public AccessoryStatus Status { get; set; } = null!;

    /// <summary>The edit toggle, whose words say what it does next.</summary>
    public Toggle ToggleButton { get; set; } = null!;

    /// <summary>The working copy of the slots.</summary>
    public IReadOnlyList<int> ProvisionalEquipments => provisionalEquipmentModel.equipments.Value;

    /// <summary>The working copy of the skill position.</summary>
    public int ProvisionalSkillPosition => provisionalBasePlayerCardModel.acce_skill_pos.Value;

    private Node Panel => Node;

    /// <param name="uiCamera">Null for the camera of the manager's own canvas.</param>
    public void Init(Camera? uiCamera, IEquipmentManager owner)
    {
        DragAndDropManager.camera = uiCamera;
        DragAndDropManager.AutoFindObject = DragAndDropManager.AutoInitObservable = false;
        DragAndDropManager.Replaces = false;
        controller = owner;
        Panel.SetActive(false);
        CardStatusViewDragObject.Operation = CardStatusViewCompare.Operation = CardListOperation.Equipment2;
        BasePlayerCard.Init(null);
        BasePlayerCard.Render();
        EquipmentParts.Init(this);
        EquipmentParts.Reset();
        Status.InvisibleDiffParmTexts();
        HideRemoveMessage();
        isExit = false;

        ListenToDrags();
        DragAndDropManager.OnEnterSelfObservable().Subscribe(this, enter => OnEnterSelf(enter.Item, enter.Slot));
        App.Current.BackgroundChanged.Where(paused => paused && Panel.IsActiveInHierarchy).Subscribe(this, _ => Discard());
    }

    /// <summary>Takes the card and its saved set, and makes the working copies from them.</summary>
    public void SetModel(PlayerCardModel card)
    {
        originalBasePlayerCardModel = card;
        originalCardEquipmentModel = card.cardEquipmentModel;
        provisionalEquipmentModel = CloneEquipmentModel(originalCardEquipmentModel);
        provisionalBasePlayerCardModel = ClonePlayerCardModel(card, provisionalEquipmentModel);
    }

    /// <summary>The card list's taps: the card's detail over the editor.</summary>
    public void ShowCardDetail(PlayerCardModel card)
    {
        CharacterCardDetailController.Open(card);
    }

    /// <summary>A touch anywhere on the editor brings the card list back.</summary>
    public void OnPointerDown(PointerEvent pointer) => CardList.Visible(true);

    /// <summary>Drops all edits without asking, and leaves edit mode.</summary>
    public void Discard()
    {
        draggingObject?.Reset();
        Dialog.Close();
        if (originalBasePlayerCardModel is { } card)
            SetModel(card);
        ToggleButton.IsOn = false;
        CardCompare.SetActive(false);
    }

    private static CardEquipmentModel CloneEquipmentModel(CardEquipmentModel original)
    {
        var copy = new CardEquipmentModel { player_card_id = original.player_card_id };
        copy.equipments.Value = [.. original.equipments.Value];
        return copy;
    }

    private static PlayerCardModel ClonePlayerCardModel(PlayerCardModel original, CardEquipmentModel record)
    {
        var copy = new PlayerCardModel { card_id = original.card_id, cardEquipmentModel = record };
        copy.lv.Value = original.lv.Value;
        copy.break_limit_count.Value = original.break_limit_count.Value;
        copy.acce_skill_pos.Value = original.acce_skill_pos.Value;
        return copy;
    }

    private void RenderToggle(bool isEditing)
    {
        ToggleButton.Caption = isEditing ? "保存" : "編集";
        ToggleButton.Node.Get<ButtonSkin>()?.Tone = isEditing ? Palette.Pink : Palette.Violet;
    }

    private void HideRemoveMessage()
    {
        ObjectMessageRemove.SetActive(false);
        TextMessageRemove.Node.Parent?.SetActive(false);
    }
}

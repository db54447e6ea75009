namespace Quaverly.Game.Units;

/// <summary>One accessory slot of a character card, with the button that makes its skill count.</summary>
public sealed class EquipmentPart : UIController
{
    public const float Width = 124;

    private const string ChosenCaption = "スキル設定中";
    private const string FreeCaption = "設定する";

    private IEquipmentPart? controller;
    private int equipmentIndex;

    /// <summary>Told of the skill button's clicks: the screens store the choice, the editor keeps it.</summary>
    public interface IEquipmentPart
    {
        /// <summary>The button stays locked until the stream ends, and for half a second after.</summary>
        IObservable<Unit> OnSkillSelection(int equipmentIndex);
    }

    public PlayerCardForSelection PlayerCardForSelection { get; set; } = null!;
    public Button ButtonSkillSelection { get; set; } = null!;
    public Node ImageSkillArrow { get; set; } = null!;

    /// <summary>0 for an empty slot.</summary>
    public int PlayerEquipmentCardId { get; private set; }

    /// <param name="carrier">For the editor: the drag object that takes the slot's card along. The tile is its drop object.</param>
    public static EquipmentPart Build(int index, EquipmentDragObject? carrier = null, float size = Width)
    {
        var part = new EquipmentPart { equipmentIndex = index };
        var tile = new PlayerCardForSelection().Named("Card").Showing(CardView.Small(size), carrier);
        part.PlayerCardForSelection = tile;
        tile.DragObject = carrier;
        carrier?.Slot = tile;
        if (carrier is not null)
            tile.Node.Add(new EquipmentDropObject());
        part.ButtonSkillSelection = Kit.SmallButton("Button Skill", FreeCaption).Sized(size, 34);
        part.ImageSkillArrow = CardTags.Disc("Skill Arrow", Icons.Bolt, Palette.Pink).At(Anchor.TopLeft, 4, -4).Node;
        return part.Named($"Equipment {index}").Sized(size, size + 42)
            .With(tile.At(Anchor.Top), part.ButtonSkillSelection.At(Anchor.Bottom), part.ImageSkillArrow.Hidden());
    }

    public void Init(IEquipmentPart owner) => controller = owner;

    /// <param name="playerCharacterCardId">Not used: the slot needs only its own card.</param>
    public void Render(int playerCharacterCardId, int index, int playerEquipmentCardId)
    {
        (equipmentIndex, PlayerEquipmentCardId) = (index, playerEquipmentCardId);
        if (playerEquipmentCardId == 0)
            Reset();
        var card = playerEquipmentCardId == 0
            ? null
            : Player.FindPlayerCardModelById(CardType.Equipment, playerEquipmentCardId);
        PlayerCardForSelection.Init(card, index);
        PlayerCardForSelection.Render();
        PlayerCardForSelection.RenderEventEffect(total: false);
    }

    public void Reset()
    {
        PlayerCardForSelection.Init(null, equipmentIndex);
        PlayerCardForSelection.Render();
        PlayerCardForSelection.RenderEventEffect(total: false);
        PlayerCardForSelection.Reset();
    }

    public void RenderSkillSelection(bool isActive)
    {
        ButtonSkillSelection.Caption = isActive ? ChosenCaption : FreeCaption;
        ButtonSkillSelection.Node.Get<ButtonSkin>()?.Tone = isActive ? Palette.Pink : Color.White;
        ImageSkillArrow.SetActive(isActive);
    }

    public IObservable<Unit> OnSkillSelection() => controller?.OnSkillSelection(equipmentIndex) ?? Frames.Done;

    protected override void OnStart() => ClickEventWithLockUnlockByStream(ButtonSkillSelection, OnSkillSelection);

    protected override void OnDestroyed() => controller = null;
}

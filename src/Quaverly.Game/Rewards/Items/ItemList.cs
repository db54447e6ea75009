/*
 * Shows one held item as a row of the item box and keeps its amount current. Build creates the
 * layout, SetModel follows the model's amount, Render fills the texts and the picture, and OnStart
 * ties the use button to the screen at the root of the node tree. Both SetModel and Render write
 * the name, through SetTextNameNum, so that the two agree.
 */
using Quaverly.Game.Screens.Items;
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Rewards.Items;

/// <summary>A row of the item box: the item, how many are held, what it does and until when.</summary>
public sealed class ItemList : BaseChild<ItemModel>
{
    public const float Height = 104;

    private const float IconSide = 80;
    private const float TextLeft = 108;

    /// <summary>
    /// The subscription to the amount of the model now shown; SetModel replaces it.
    /// </summary>
    private IDisposable? amount;

    /// <summary>The screen that acts on an item.</summary>
    public interface IItemList
    {
        IObservable<Unit> OnClick(ItemModel item);
    }

    public ItemView ItemView { get; } = ItemView.Create(IconSide);

    public Label TextName { get; } = Kit.Line("", 420, TypeScale.Strong.Sized(18));

    public Label TextDescription { get; } = Kit.Line("", 460, TypeScale.Caption.Colored(Palette.Ink));

    public Label TextLimit { get; } = Kit.Line("", 240, TypeScale.Caption);

    public Button ButtonUse { get; } = Kit.SmallButton("Button Use", "使う", tone: Palette.Aqua);

    public static ItemList Build(float width)
    {
        var row = new ItemList();
        var content = new Image(PanelArt.Row).Named("Row").Fill().With(
            row.ItemView.At(Anchor.Left, 12),
            row.TextName.At(Anchor.TopLeft, TextLeft, -12),
            row.TextDescription.At(Anchor.TopLeft, TextLeft, -44),
            row.TextLimit.At(Anchor.BottomLeft, TextLeft, 10),
            row.ButtonUse.Sized(110, 44).At(Anchor.Right, -16));
        row.InnerContent = content.Node;
        return row.Named("Item").Sized(width, Height).With(content);
    }

    /// <summary>Name, three blanks, "x" and the amount.</summary>
    public static string SetTextNameNum(string name, string num) => $"{name}   x {num}";

    public override void SetModel(ItemModel model)
    {
        base.SetModel(model);
        // The former model's subscription has to end first, or a later change of its amount would
        // overwrite the name and button of the new one.
        amount?.Dispose();
        amount = model.item_num.Subscribe(this, count =>
        {
            // When the controller takes one away after a use, this runs again: from 3 to 2 only
            // the name changes, and at 0 the button is also disabled.
            ButtonUse.Interactable = count != 0;
            TextName.Text = SetTextNameNum(model.Name, model.Num);
        });
    }

    /// <summary>An item that the master data lacks shows as "？？？" on an empty tile, and asks for no picture.</summary>
    public override void Render()
    {
        if (model.MasterItem is { } item)
            ItemView.Render(item);
        else
            ItemView.RenderUnknown();
        TextName.Text = SetTextNameNum(model.Name, model.Num);
        TextDescription.Text = model.MasterItem?.description ?? "";
        TextLimit.Text = ItemExpiry.Of(model.MasterItem);
        // The item's kind decides whether the button is seen, and the amount, in SetModel, whether
        // it can be pressed. A ticket with none left therefore keeps a visible but disabled
        // button.
        ButtonUse.SetActive(model.IsButtonVisible);
    }

    protected override void OnStart()
    {
        // Without a screen to act on the item, the button is switched off instead of being left
        // without a handler.
        if (Node.Root.Get<IItemList>() is { } screen)
            ClickEventWithLockUnlockByStream(ButtonUse, () => screen.OnClick(model));
        else
            ButtonUse.Enabled = false;
    }
}

public sealed class ItemListChildrenManager : ChildrenManager<ItemList, ItemModel>;

/*
 * Draws one row of the title list and keeps its worn mark in step with the player's current title.
 * Build assembles the nodes, SetModel binds a title and subscribes to the player's title_id, and
 * each value from there goes to RenderSelected. A press travels through SetTitle to the
 * IProfileTitleList found at the root node; ProfileTitleSelectionController implements it, asks
 * the player and changes title_id, which brings the change back to the rows.
 */
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Home.Titles;

/// <summary>A row of the title list: the worn one is marked, and those not owned are greyed and cannot be worn.</summary>
public sealed class ProfileTitleList : BaseChild<ProfileTitleModel>
{
    public const float Height = 78;

    private static readonly Color NotOwnedTint = Color.FromBytes(120, 120, 120);

    private IDisposable? worn;

    /// <summary>The screen on which a title is worn.</summary>
    public interface IProfileTitleList
    {
        IObservable<Unit> OnClick(ProfileTitleModel model, bool isSet);
    }

    public Image Image { get; } = Kit.Picture(null, 200, 40).Named("Title");
    public Label TextName { get; } = Kit.Line("", 300, TypeScale.Strong);
    public Label TextDescription { get; } = Kit.Line("", 300, TypeScale.Caption);
    public Button ButtonSelection { get; } = Kit.PrimaryButton("Button Selection", "設定する").Sized(140, 44);
    public Node ImageSelected { get; } = Kit.Pill("設定中", Palette.Pink, 30).Sized(110, 30).Hidden().Node;
    public Node Container { get; private set; } = null!;

    public static ProfileTitleList Build()
    {
        var row = new ProfileTitleList();
        var inner = Kit.Row(
                row.Image, Kit.Column(row.TextName, row.TextDescription).Aligned(Anchor.Left).Spaced(2), Kit.Spacer(),
                row.ImageSelected, row.ButtonSelection)
            .Spaced(14).On(PanelArt.Row).Padded(14, 6).Fill();
        row.Container = inner.Node;
        row.InnerContent = row.Container;
        return row.Named("Title Row").Sized(Popup.WidestBody, Height).With(inner);
    }

    public override void SetModel(ProfileTitleModel title)
    {
        base.SetModel(title);
        // The base call comes first because RenderSelected reads model. A row given another title
        // drops its earlier subscription here, or one change would be rendered twice.
        worn?.Dispose();
        worn = Player.Model.title_id.Subscribe(this, RenderSelected);
    }

    public override void Render()
    {
        TextName.Text = model.masterTitle.name;
        TextDescription.Text = model.masterTitle.description;
        ImageManager.Set(model.masterTitle.id, ImageManager.Type.Title, Image);
    }

    /// <summary>
    /// With title 5 worn, row 5 shows the pill and no button, an owned row 7 shows the button, and
    /// an unowned row 9 shows neither and has its picture tinted.
    /// </summary>
    public void RenderSelected(int titleId)
    {
        ImageSelected.SetActive(titleId == model.title_id);
        ButtonSelection.SetActive(titleId != model.title_id && model.hasTitle);
        Image.Color = model.hasTitle ? Color.White : NotOwnedTint;
    }

    public override void Remove()
    {
        worn?.Dispose();
        base.Remove();
    }

    protected override void OnStart() =>
        ClickEventWithLockUnlockByStream(ButtonSelection, () => SetTitle(true));

    /// <summary>
    /// With no handler at the root, the press falls back to Frames.Done and no title is set.
    /// </summary>
    private IObservable<Unit> SetTitle(bool isSet) =>
        Node.Root.Get<IProfileTitleList>()?.OnClick(model, isSet) ?? Frames.Done;
}

/// <summary>Lists only the titles that have started.</summary>
public sealed class ProfileTitleListChildrenManager : ChildrenManager<ProfileTitleList, ProfileTitleModel>
{
    protected override bool Filter(ProfileTitleModel model) => model.masterTitle.IsAvailable;
}

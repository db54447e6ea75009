/*
 * Shows one candidate as a card, both in the vote screen's list and in the confirmation pop-up.
 * Build makes the controls, SetModel ties the card to a candidate's vote count, and Render fills
 * in the name and picture from the master data. A tap goes to whichever screen at the root
 * implements IVoteList; that screen answers by calling RenderSelected with the candidate's place.
 */
using Quaverly.Game.Screens.Gestures;
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Home.Votes;

/// <summary>A candidate: picture, name and the player's votes, with its place in the selection when chosen.</summary>
public sealed class VoteList : BaseChild<VoteModel>
{
    public const float Width = 196;
    public const float Height = 236;

    /// <summary>
    /// Belongs to the current candidate only. SetModel replaces it and Remove ends it, so a reused
    /// card does not go on showing the count of its former candidate.
    /// </summary>
    private IDisposable? disposableRenderVotedCount;

    /// <summary>The screen on which a candidate is chosen.</summary>
    public interface IVoteList
    {
        IObservable<Unit> OnClick(VoteModel model);
    }

    public Image ImageItem { get; } = Kit.Picture(null, 160).Named("Picture");
    public Label TextName { get; } = Kit.Line("", Width - 20, TypeScale.Strong, Anchor.Center);
    public Button Button { get; private set; } = null!;
    public Label TextVotedCount { get; } = Kit.Text("0", TypeScale.Strong.Colored(Palette.Pink));
    public Node VoteInfo { get; private set; } = null!;
    public Label TextSelectedCount { get; } = Kit.Text("", TypeScale.Number.Sized(24).Colored(Palette.White));
    public Node ImageSelectedCount { get; private set; } = null!;

    /// <summary>
    /// The card goes inside the button, so the whole area takes the tap, and the button goes inside
    /// the row. VoteTopController.ShowDetail depends on that nesting: it climbs from the pressed
    /// button to find this row.
    /// </summary>
    public static VoteList Build()
    {
        var row = new VoteList();
        row.VoteInfo = Kit.Row(Kit.Caption("投票数"), row.TextVotedCount, Kit.Text("票", TypeScale.Caption)).Spaced(4).Node;
        row.ImageSelectedCount = new Image(RankArt.Near).Named("Selected").Sized(52).At(Anchor.TopRight, -4, -4)
            .With(row.TextSelectedCount.At(Anchor.Center)).Node;
        var card = new Image(PanelArt.Row).Named("Card").Sized(Width, Height).With(
            Kit.Column(row.ImageItem, row.TextName, row.VoteInfo).Spaced(4).At(Anchor.Top, 0, -10),
            row.ImageSelectedCount);
        row.Button = Kit.Pressable("Button Vote Item", card).Fill().Having(new LongPressButton());
        row.InnerContent = row.Button.Node;
        return row.Named("Vote Item").Sized(Width, Height).With(row.Button);
    }

    public override void SetModel(VoteModel candidate)
    {
        base.SetModel(candidate);
        disposableRenderVotedCount?.Dispose();
        // A new count also hides the selection marker, which stays hidden until RenderSelected is
        // called again.
        disposableRenderVotedCount = candidate.vote_count.Subscribe(this, count =>
        {
            TextVotedCount.Text = $"{count:#,0}";
            ImageSelectedCount.SetActive(false);
        });
    }

    public override void Render()
    {
        // Without a master row the name is blank and the picture is left as it was.
        var item = model.MasterVoteItem;
        TextName.Text = item?.name ?? "";
        if (item is not null)
            ImageManager.Set(item.img_name, ImageManager.Type.VoteItem, ImageItem);
    }

    /// <summary>On the confirmation: no votes shown, and nothing to tap, but not dimmed as a disabled button is.</summary>
    public void RenderForConfirm()
    {
        Render();
        VoteInfo.SetActive(false);
        Button.Enabled = false;
    }

    /// <summary>The place in the selection, from 1; 0 hides the marker.</summary>
    public void RenderSelected(int place)
    {
        // The caller passes IndexOf + 1: the first chosen candidate gives 0 + 1 = 1, and one that
        // is not chosen gives -1 + 1 = 0.
        ImageSelectedCount.SetActive(place > 0);
        TextSelectedCount.Text = $"{place}";
    }

    public override void Remove()
    {
        disposableRenderVotedCount?.Dispose();
        base.Remove();
    }

    protected override void OnStart()
    {
        ImageSelectedCount.SetActive(false);
        // The model is read at the time of the tap, so the handler passes on the candidate then
        // shown. Under a root without IVoteList no handler is attached.
        if (Node.Root.Get<IVoteList>() is { } screen)
            ClickEventWithLockUnlockByStream(Button, () => screen.OnClick(model));
    }
}

public sealed class VoteListChildrenManager : ChildrenManager<VoteList, VoteModel>;

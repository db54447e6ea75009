/*
 * Adds unit power and profile text to the shared row, and redraws the follow icon when either
 * follow flag changes. Build composes the row once, SetModel binds it to a record and Render
 * writes that record's values. A tap passes on the model bound at that moment.
 */
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Home.Friends;

/// <summary>A row of the follow lists, in pop-ups: the player, their unit's strength and their words.</summary>
public sealed class FriendList : FriendRow
{
    private IDisposable? following;

    /// <summary>The screen on which a row can be tapped.</summary>
    public interface IFriendList
    {
        IObservable<Unit> OnClick(FriendModel friend);
    }

    public Label TextTotalPower { get; } = Kit.Text("0", TypeScale.Strong.Colored(Palette.Violet));

    public Label TextProfile { get; } = Kit.TextBox("", TypeScale.Body with { Size = 14, LineHeight = 1.3f }, Anchor.Left)
        .Verbatim();

    public static FriendList Build()
    {
        var row = new FriendList();
        row.Compose(
            "Friend",
            Popup.WidestBody,
            Kit.Row(Kit.Caption("IPP"), row.TextTotalPower).Spaced(6).At(Anchor.BottomLeft, 208, 9),
            new Image(PanelArt.Well).Named("Profile").Fill(IdentityWidth, 12, 12, 12)
                .With(row.TextProfile.Fill(14, 6, 14, 6)));
        return row;
    }

    public override void SetModel(FriendModel model)
    {
        base.SetModel(model);
        // A row can be bound again, so the old subscription goes first; otherwise the former
        // player's flags would keep redrawing this row.
        following?.Dispose();
        following = model.is_follow.Merge(model.is_follower).Subscribe(this, _ => RenderFollow());
    }

    public override void Render()
    {
        base.Render();
        TextTotalPower.Text = $"{model.unit_power:#,0}";
        TextProfile.Text = model.profile;
    }

    protected override void OnStart()
    {
        // Where the root holds no such screen, the button is disabled and the row only displays.
        if (Node.Root.Get<IFriendList>() is { } screen)
            ClickEventWithLockUnlockByStream(Button, () => screen.OnClick(model));
        else
            Button.Enabled = false;
    }
}

public sealed class FriendListChildrenManager : ChildrenManager<FriendList, FriendModel>;

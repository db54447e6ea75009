/*
 * Fills a guest's row from its friend model and cross-fades between the powers and the leader
 * skill. The row keeps no timer of its own: the screen calls StartTogglePowerAndSkill at intervals
 * and ResetTogglePowerAndSkill to return to the powers. A tap goes to the screen found at the root
 * of the node tree.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Home.Friends;
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.LiveFlow.Guests;

/// <summary>A guest on offer. The middle of the row shows their powers and their leader skill in turn.</summary>
public sealed partial class FriendSelectionList : FriendRow
{
    private const float FadeSeconds = 0.3f;

    private IDisposable? fade;

    /// <summary>The screen that holds the row.</summary>
    public interface IFriendSelectionList
    {
        IObservable<Unit> OnClick(FriendModel friend);
    }

    /// <summary>
    /// Following each other earns 20, a follow in only one direction 10, and no follow at all 5.
    /// </summary>
    private int FriendPoints => (model.is_follow.Value, model.is_follower.Value) switch
    {
        (true, true) => 20,
        (false, false) => 5,
        _ => 10,
    };

    public override void Render()
    {
        base.Render();
        Status.Render(model.life, model.Powers.RaisedBy(UnitModel.GetCoefficientAcceSkillPowers(model)));
        TextSkillName.Text = QuorinMasterData.FindSkillById(model.skill_id)?.name ?? "スキル未設定";
        TextAddGachaPoint.Text = $"{FriendPoints}";
        BreakLimitView.Render(model.break_limit_count, 0);

        var eventId = EventModel.GetPreviewOrPlayPointEventId();
        // The bonus tag needs both a running or coming event and an effect above zero; the notice
        // lies inside the tag and so shows only with it.
        EventEffect.SetActive(eventId > 0 && model.display_event_effect > 0);
        TextEventEffectValue.Text = $"{model.display_event_effect}%";
        ImageEventNotice.SetActive(EventModel.CheckEventStatus(eventId) == EVENT_STATUS.PREVIEW);
    }

    public void ResetTogglePowerAndSkill()
    {
        fade?.Dispose();
        ShowSkill(0);
    }

    /// <param name="isVisibleSkillInfo">Whether the skill is up now, and so is to give way to the powers.</param>
    public void StartTogglePowerAndSkill(bool isVisibleSkillInfo)
    {
        // A row whose content is absent or inactive skips the turn. The target comes from the
        // argument, not from the row, so it falls in step with the others on the next turn it
        // takes.
        if (InnerContent is not { IsActive: true })
            return;

        // The old fade must end first, or two would set the same opacities. The new one starts
        // from the present opacity, so an interrupted fade goes on without a jump.
        fade?.Dispose();
        fade = AnimationUtility.FromToNum(SkillPanel.Alpha, isVisibleSkillInfo ? 0 : 1, FadeSeconds)
            .Subscribe(this, ShowSkill);
    }

    protected override void OnStart()
    {
        if (Node.Root.Get<IFriendSelectionList>() is { } screen)
            ClickEventWithLockUnlockByStream(Button, () => screen.OnClick(model));
    }

    /// <summary>
    /// The two opacities add up to 1: at 0.25 for the skill, the powers stand at 0.75.
    /// </summary>
    private void ShowSkill(float opacity) => (PowerPanel.Alpha, SkillPanel.Alpha) = (1 - opacity, opacity);
}

public sealed class FriendSelectionListChildrenManager : ChildrenManager<FriendSelectionList, FriendModel>;

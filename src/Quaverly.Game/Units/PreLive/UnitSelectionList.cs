/*
 * Shows a unit's cards, leader skill and total strength, with the guest's share added. SetModel
 * clears the panel and subscribes to the unit, so that a change of leader, slots or name redraws
 * its part. The coefficients pair with the members by slot and hold the guest's at GuestIndex;
 * they must be renewed before powers are worked out from them. RenderFriend uses the guest it is
 * given without keeping it, whereas UpdateIpp reads the one that RenderBorderInfo stored, hence
 * the host's order of calls.
 */
using Quaverly.Game.Home.Friends;
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Units;

/// <summary>
/// What a unit and its guest are worth on a stage. The host calls <see cref="SetModel"/>, <see cref="RenderFriend"/>,
/// <see cref="RenderBorderInfo"/> and <see cref="UpdateIpp"/>, in that order.
/// </summary>
public sealed partial class UnitSelectionList : BaseChild<UnitModel>
{
    private readonly CompositeDisposable subscriptions = [];
    private List<CoefficientSkillPower> coefficients = [];
    private FriendModel? friendModel;
    /// <summary>
    /// Kept apart from the guest's total, so that either can be renewed alone; 120000 and 30000
    /// show as 150,000.
    /// </summary>
    private int unitTotalPower;
    private int friendTotalPower;

    private IEnumerable<UnitCardView> AllViews => CardViews.Append(CardViewFriend);

    private IEnumerable<(UnitCardView View, PlayerCardModel? Card)> Slots => CardViews.Zip(model.Members);

    public override void SetModel(UnitModel model)
    {
        base.SetModel(model);
        // Clear ends the old unit's subscriptions and any chart load still under way, yet leaves
        // the collection usable for the new ones.
        subscriptions.Clear();
        (masterStage, stageData) = (null, null);
        EmptyViews();
        ResetStrength();
        Status.Render(0, default);
        TextPowerTotal.Text = "0";
        // Filled before the subscriptions, since RenderUnit ends in UpdateIpp. With no guest held,
        // that zips the members with this list, and an empty list would give a total of 0.
        coefficients = model.GetCoefficientSkillPowers(null, rand: false);

        model.leader.Subscribe(this, RenderLeader).AddTo(subscriptions);
        model.unit.Subscribe(this, _ => RenderUnit()).AddTo(subscriptions);
        model.name.Subscribe(this, name => TextUnitName.Text = name).AddTo(subscriptions);
    }

    public override void Render()
    {
        RenderFriend(null);
        RenderUnit();
    }

    /// <summary>From now on the guest's skills count for the members too.</summary>
    public void RenderFriend(FriendModel? friend)
    {
        coefficients = model.GetCoefficientSkillPowers(friend, rand: false);
        if (friend is null)
        {
            Empty(CardViewFriend);
            Status.ClearAdditions();
            friendTotalPower = 0;
            return;
        }

        CardViewFriend.Render(friend.MasterCard);
        CardViewFriend.Record(friend.MasterCard, friend);
        RenderFriendPowers(friend);
    }

    /// <summary>Works the strength of the unit and of the guest out again, and shows their sum.</summary>
    public void UpdateIpp()
    {
        if (friendModel is not null)
        {
            coefficients = model.GetCoefficientSkillPowers(friendModel, rand: false);
            RenderFriendPowers(friendModel);
        }

        // Slot n takes coefficient n. An empty slot adds nothing but keeps its place, so the cards
        // after it still meet their own coefficients.
        var powers = model.Members.Zip(coefficients, (card, skills) => card?.Powers.RaisedBy(skills) ?? default)
            .Aggregate(default(Powers), (sum, member) => sum + member);
        Status.Render(model.GetTotalLife(), powers);
        unitTotalPower = (int)powers.Total;
        TextPowerTotal.Text = $"{unitTotalPower + friendTotalPower:#,0}";
    }

    public void InitSkillInfoData()
    {
        foreach (var (view, card) in Slots)
        {
            view.Record(card);
            view.RenderCorrespondingColor(stageData);
        }
    }

    public override void Remove()
    {
        subscriptions.Clear();
        base.Remove();
    }

    protected override void OnCreated()
    {
        ResetStrength();
        FollowPresses();
    }

    private static void Empty(UnitCardView view)
    {
        view.RenderEmpty();
        view.Record(null);
        view.RenderEventEffect(0, eventMusic: false);
    }

    private void EmptyViews()
    {
        foreach (var view in AllViews)
            Empty(view);
    }

    /// <summary>
    /// A position outside the slots marks no view as leader and renders the leader skill from null.
    /// </summary>
    private void RenderLeader(int position)
    {
        foreach (var (slot, view) in CardViews.Index())
            view.SetActiveLeader(slot == position);
        LeaderSkill.Render(model.Members.ElementAtOrDefault(position)?.LeaderSkill);
    }

    private void RenderUnit()
    {
        // An inactive panel skips the redraw, and stays as it was until Render or the next change
        // of the slots finds it active.
        if (!Node.IsActiveInHierarchy)
            return;

        // The loop below draws filled slots only, so a slot going from card 43 to 0 would
        // otherwise keep showing 43.
        EmptyViews();
        foreach (var (view, card) in Slots.Where(slot => slot.Card is not null))
        {
            view.Render(card!.MasterCard);
            view.Record(card);
        }

        RenderTotalEventEffect();
        // The goal's bars depend on the members as well, so a changed team is measured again.
        // Before the first RenderBorderInfo there is no stage to measure against.
        if (masterStage is not null)
            RenderBorderInfo(masterStage, friendModel);
        UpdateIpp();
    }

    /// <summary>
    /// The coefficients must already have been worked out with this guest, as both callers do just
    /// before.
    /// </summary>
    private void RenderFriendPowers(FriendModel friend)
    {
        var powers = friend.Powers.RaisedBy(coefficients[UnitModel.GuestIndex]);
        Status.RenderAdditions(friend.life, powers);
        friendTotalPower = (int)powers.Total;
    }
}

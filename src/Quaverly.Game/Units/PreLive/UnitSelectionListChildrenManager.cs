/*
 * Passes each call on to every panel, so that all units are shown with the same guest.
 * LiveCardInformation must be set before Init, which copies it to the panels present at that
 * moment.
 */
using Quaverly.Game.Home.Friends;
using Quaverly.Game.LiveFlow.Guests;
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Units;

/// <summary>The pre-live panels of several units, which share one guest and one information panel.</summary>
public sealed class UnitSelectionListChildrenManager : ChildrenManager<UnitSelectionList, UnitModel>
{
    public LiveCardInformation? LiveCardInformation { get; set; }

    public void Init() => ForEach(panel => panel.liveCardInformation = LiveCardInformation);

    public void InitSkillInfoData() => ForEach(panel => panel.InitSkillInfoData());

    public void RenderFriend(FriendModel? friend) => ForEach(panel => panel.RenderFriend(friend));

    /// <summary>
    /// Each panel counts the guest from its own last RenderBorderInfo, not the one passed to
    /// RenderFriend here.
    /// </summary>
    public void UpdateIpp() => ForEach(panel => panel.UpdateIpp());

    private void ForEach(Action<UnitSelectionList> action)
    {
        foreach (var panel in Children)
            action(panel);
    }
}

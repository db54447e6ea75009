/*
 * Shows a card's skills while it is held: FollowPresses listens to the views, OnPress claims the
 * shared Pressing for one of them, and ReleasePress gives it back.
 */
using Quaverly.Game.LiveFlow.Guests;

namespace Quaverly.Game.Units;

// A card's skills are shown for as long as it is held.
public sealed partial class UnitSelectionList
{
    /// <summary>The view, of any panel, whose press shows the information.</summary>
    private static readonly PerRun<UnitCardView?> Pressing = new();

    public LiveCardInformation? liveCardInformation { get; set; }

    protected override void OnDestroyed()
    {
        // A panel destroyed during a press would not see its release, and Pressing would stay
        // taken and block presses on other panels.
        if (AllViews.Contains(Pressing.Value))
            ReleasePress();
    }

    private void FollowPresses()
    {
        foreach (var view in AllViews)
            view.onPressObserver.OnPressObservable().Skip(1).Subscribe(this, press => OnPress(view, press.IsPressing));
    }

    private void OnPress(UnitCardView view, bool isPressed)
    {
        // Only the view that holds Pressing can end the press; a second card pressed meanwhile is
        // ignored, and so is its release.
        if (Pressing.Value == view && !isPressed)
        {
            ReleasePress();
        }
        else if (isPressed && Pressing.Value is null && stageData is not null && view.masterCard is { } card)
        {
            Pressing.Value = view;
            liveCardInformation?.SetActive(true);
            liveCardInformation?.Render(
                card.id, view.leaderSkillId, view.characterSkillIds, view.equipmentSkillId, stageData);
        }
    }

    private void ReleasePress()
    {
        Pressing.Value = null;
        liveCardInformation.OrNull()?.SetActive(false);
    }
}

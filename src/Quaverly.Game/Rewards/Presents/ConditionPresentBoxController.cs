/*
 * Holds the two filter choices while the dialog is used. The toggles only store their value here;
 * OK hands both to the present box through Refine and closes, whereas the close button leaves the
 * list as it is. Both values start at 0, which matches the toggles that the scene switches on at
 * first.
 */
namespace Quaverly.Game.Rewards.Presents;

/// <summary>Chooses which presents the present box lists. The choice lasts while the dialog stays loaded.</summary>
public sealed class ConditionPresentBoxController : PopupScreenController
{
    /// <summary>The screen that applies the filter.</summary>
    public interface IConditionPresentBoxController
    {
        void Refine(int conditionDeadline, int conditionKind);
    }

    public Button ButtonOk { get; set; } = null!;
    public Button ButtonClose { get; set; } = null!;

    public int conditionDeadline { get; private set; }
    public int conditionKind { get; private set; }

    public static bool Hide() => HideIfOpen<ConditionPresentBoxController>();

    public void OnValueChangedDeadline(int value) => conditionDeadline = value;

    public void OnValueChangedKind(int value) => conditionKind = value;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);
        ClickEvent(ButtonOk, Apply);
        yield return null;
        yield return ReportWhenLoggedIn(callback);
    }

    private void Apply()
    {
        // Without a present box to refine, nothing is applied and the dialog stays open.
        if (Manager.GetScreen<PresentBoxController>() is not IConditionPresentBoxController presentBox)
            return;

        presentBox.Refine(conditionDeadline, conditionKind);
        Close();
    }
}

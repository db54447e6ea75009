/*
 * Switches the unit screen in and out of edit mode and empties a unit on request. ToggleButtons is
 * the shared step: it records the mode and brings the buttons into line, while UnitModifyManager
 * holds the editing itself. Disbanding runs as one stream, from the question through the request
 * to the emptied unit.
 */
namespace Quaverly.Game.Units;

// Edit mode and disbanding.
public sealed partial class CharacterUnitModify2Controller
{
    private const double FilterUnloadSeconds = 0.4;
    private const double AnswerThrottleSeconds = 0.2;

    public void UnitModifyMode()
    {
        UnitModifyManager.Reset();
        UnitModifyManager.SetModel(ShownUnit);
        UnitModifyManager.Toggle(true);
        ToggleButtons(true);
    }

    /// <summary>Leaves edit mode, which asks whether to keep the changes. A unit with an empty slot stays.</summary>
    public void SaveUnit()
    {
        if (UnitModifyManager.ValidUnit())
        {
            UnitModifyManager.Reset();
            UnitModifyManager.Toggle(false);
            ToggleButtons(false);
            return;
        }

        // Continuing leaves the editor and its buttons untouched; the other answer cancels the
        // changes and brings the normal buttons back.
        var question = Dialog.Show("ユニット編集", "設定されていない枠があります。", "編成を続ける", "キャンセル");
        question.Subscribe(this, keepsEditing =>
        {
            if (keepsEditing)
                return;
            UnitModifyManager.Cancel();
            UnitModifyManager.Reset();
            ToggleButtons(false);
        });
    }

    public void ToggleButtons(bool on)
    {
        // Must be set before BindDisbandButton, whose subscription reads it to keep the disband
        // button hidden while editing.
        editingMode = on;
        ButtonModifyMode.SetActive(!on);
        ButtonModifyMode.Interactable = !on;
        ButtonSave.SetActive(on);
        ButtonRecommend.Interactable = !on;
        BindDisbandButton();
        if (!on && Manager.GetScreen(ScreenName.ConditionCardListFilter) is { } filter)
        {
            if (filter.Screen.IsActive)
                filter.HideByScreenName(ScreenName.ConditionCardListFilter);
            // The filter is hidden first and unloaded 0.4 seconds later, which leaves time for the
            // hiding to finish.
            Frames.Timer(FilterUnloadSeconds)
                .Subscribe(this, _ => Manager.UnloadScreen(ScreenName.ConditionCardListFilter));
        }
    }

    /// <summary>Empties a unit after the player agrees. The main unit is never disbanded.</summary>
    public IObservable<Unit> Disband()
    {
        if (selectedUnitIndex == MainUnitIndex)
        {
            Log.Error("メインユニットは解散できません");
            // A finished stream, as the button that called waits on what is returned.
            return Frames.Done;
        }

        // Taken before the question, so the answer applies to the unit that was shown when it was
        // asked.
        var unit = ShownUnit;
        return Dialog.Show("ユニット解散", "解散しますか？", "はい", "いいえ")
            .ThrottleFirst(AnswerThrottleSeconds)
            .Take(1)
            .SelectMany(agrees => agrees
                ? unit.ApiManager.DeckDisband().Do(_ =>
                {
                    // The unit is emptied only after the request is accepted; a refusal leaves its
                    // members in place.
                    if (unit.ApiManager.IsOk)
                        unit.Disband();
                }).AsUnit()
                : Frames.Done);
    }
}

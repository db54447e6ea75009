/*
 * Ties fingers to buttons and buttons to lanes through two shared arrays indexed by button number:
 * attackButtonFingerId holds the finger, attackButtonPos the lane. CreateButtons has to run first,
 * as the touch handling and the resets use the objects it makes. CheckMultiTouch then gives a new
 * finger to a free button and passes later touches to the button that finger holds.
 * ButtonAllRelease and ButtonReset both drop the fingers, but the first keeps the lane order and
 * the second restores the starting one.
 */
using Quaverly.Game.Live.Rules;

namespace Quaverly.Game.Live.Play;

// The seven buttons: which finger holds each, and which lane it stands on.
public partial class LiveStageGame
{
    /// <summary>
    /// Marks a free button in attackButtonFingerId, so a finger's id must differ from it.
    /// </summary>
    private const int NoFinger = -1;

    /// <summary>The buttons, the lane targets and the figures exist.</summary>
    protected bool HasButtons { get; set; }

    /// <summary>Gives every lane target the colour of the button that stands on it.</summary>
    public void ChangeNotesTargetColors()
    {
        LaneOrder.FillGaps(Common.attackButtonPos);
        for (var lane = 0; lane < DEFINE.LaneCount; lane++)
            Common.notesTargetsObj[lane].ChangeColor(Common.GetPosColor(lane));
    }

    /// <summary>Takes every button from its finger, and leaves the row in its present order.</summary>
    public void ButtonAllRelease()
    {
        ReleaseFingers();
        // The order is renumbered before the figures move, since they take their lanes from it.
        LaneOrder.Renumber(Common.attackButtonPos);
        for (var button = 0; button < Figures.Length; button++)
            Figures[button].ChangePos(Common.attackButtonPos[button]);
        ChangeNotesTargetColors();
    }

    /// <summary>Takes every button from its finger, and puts it back where it started.</summary>
    public void ButtonReset()
    {
        ReleaseFingers();
        for (var button = 0; button < DEFINE.LaneCount; button++)
        {
            Common.attackButtonPos[button] = button;
            Common.attackButtonObj[button].SetPos(button);
            if (HasStage)
                Figures[button].SetPos(button);
        }
        ChangeNotesTargetColors();
    }

    public void AddPlayLog(LiveStagePlayLogKind kind, int buttonNo)
    {
        // A full log drops further entries, and the play goes on.
        if (Common.playLogNum >= Common.playlog.Length)
            return;

        // The lane is read at the moment of the entry, because buttons change lanes: button 2
        // standing on lane 4 logs both numbers.
        var entry = new PlayLog((int)BgmPlayTime, buttonNo, kind, Common.attackButtonPos[buttonNo]);
        Common.playlog[Common.playLogNum++] = entry;
    }

    /// <summary>
    /// Hands this frame's touches to the buttons. Fingers, the mouse and the lane keys all arrive here.
    /// </summary>
    protected void CheckMultiTouch()
    {
        if (!Common.multiTouchable)
            return;

        var hasMissed = false;
        foreach (var touch in Input.Touches)
        {
            var point = CameraLiveStage.ScreenToWorld(touch.Position);
            // With every button held, a new touch is ignored and makes no miss sound.
            if (touch.Phase != TouchPhase.Began)
                Follow(touch, point);
            else if (Common.attackButtonFingerId.Contains(NoFinger))
                hasMissed = !TryPress(touch.FingerId, point);
        }
        if (hasMissed)
            CueAudioManager.PlaySEOnce("SE_game_icon_tap");
    }

    private static int GetFingerID2ButtonNum(int fingerId) => Array.IndexOf(Common.attackButtonFingerId, fingerId);

    private static bool TryPress(int fingerId, Vector2 point)
    {
        for (var number = 0; number < DEFINE.LaneCount; number++)
        {
            var button = Common.attackButtonObj[number];
            // A held button is passed over, so a second finger cannot take it; of several free
            // buttons under the point, the lowest number wins.
            if (Common.attackButtonFingerId[number] != NoFinger || !button.TapCheck(point.X, point.Y))
                continue;

            Common.attackButtonFingerId[number] = fingerId;
            button.MouseDown(point.X, point.Y);
            return true;
        }
        return false;
    }

    private static void Follow(Touch touch, Vector2 point)
    {
        // A finger that holds no button is looked up as -1 and ignored, such as one that began
        // beside the buttons.
        if (GetFingerID2ButtonNum(touch.FingerId) is not (>= 0 and var number))
            return;

        if (touch.Phase == TouchPhase.Moved)
        {
            Common.attackButtonObj[number].MouseDrag(point.X, point.Y);
        }
        else if (touch.IsOver)
        {
            // The button ends its touch before its entry is freed for another finger.
            Common.attackButtonObj[number].MouseUp();
            Common.attackButtonFingerId[number] = NoFinger;
        }
    }

    private static void ReleaseFingers()
    {
        Array.Fill(Common.attackButtonFingerId, NoFinger);
        foreach (var button in Common.attackButtonObj)
            button.SetTouchRelease();
    }

    private void CreateButtons()
    {
        foreach (var (number, color) in Common.attackButtonColor.Index())
        {
            Common.attackButtonPos[number] = number;
            var button = Common.attackButtonObj[number] = ButtonTemplate.Instantiate(this);
            button.SetInitState(number, color, EnabledEffect);

            var target = Common.notesTargetsObj[number] = TargetTemplate.Instantiate(this);
            target.Init(EnabledEffect);
            target.SetData(number, color);

            if (!HasStage)
                continue;
            var figure = Common.sdCharacterObj[number] = SdCharacterTemplate.Instantiate(this);
            figure.SetPos(number);
            figure.SetCharNo(Common.characterId[number]);
        }
        // Set only once the whole row exists; PreResult clears it before destroying the row.
        HasButtons = true;
        ChangeNotesTargetColors();
    }
}

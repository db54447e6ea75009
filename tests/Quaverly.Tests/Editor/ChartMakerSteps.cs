using Quaverly.Game.Editor.Chart;
using Quaverly.Game.Editor.Data;
using Quaverly.Game.Editor.Slots;
using Quaverly.Game.Editor.Stage;
using Quaverly.Game.Screens.Dialogs;
using Quaverly.Playtest;

namespace Quaverly.Tests.Editor;

/// <summary>What the chart maker's tests do again and again, as a player does it.</summary>
internal static class ChartMakerSteps
{
    /// <summary>Opens a slot's menu and waits until it has settled.</summary>
    public static EditDataSelectMenuController OpenMenu(this GameDriver game, EditDataSelectController slots, int slot)
    {
        game.Tap(slots.Rows[slot].ButtonMenu);
        var menu = game.WaitFor<EditDataSelectMenuController>();
        game.WaitUntil(() => game.IsSettledOn(ScreenName.EditDataSelectMenu));
        return menu;
    }

    /// <summary>Deletes a slot's chart from its menu, agreeing to the question.</summary>
    public static void DeleteSlot(this GameDriver game, EditDataSelectController slots, int slot)
    {
        game.Tap(game.OpenMenu(slots, slot).ButtonDelete);
        game.WaitUntil(() => Dialog.IsShow);
        game.Tap("Ok Button");
        game.WaitForGone(ScreenName.EditDataSelectMenu);
    }

    /// <summary>The screen point of a time, in milliseconds, in a lane of the edit area.</summary>
    public static Vector2 PointAt(this LiveStageEditModeUIEdit panel, int ms, int lane = 3)
    {
        var canvas = panel._noteManager;
        return canvas.Node.Canvas.WorldToScreen(
            canvas.Node.ToWorld(new Vector2(EditCanvasGeometry.LaneX(lane), canvas.TimeToPos(ms))));
    }

    /// <summary>Puts a plain tap note of the lane's colour on the chart, at a time in milliseconds.</summary>
    public static void Place(this LiveStageEditModeUIEdit panel, int ms, int lane)
    {
        var canvas = panel._noteManager;
        var anchor = new Node("Anchor");
        anchor.SetParent(canvas.Node, keepWorldPosition: false);
        anchor.LocalPosition = new Vector2(EditCanvasGeometry.LaneX(lane), canvas.TimeToPos(ms));
        var info = new NotesInfo { colorNo = panel._buttonColorSetting[lane], buttonNo = lane, parent = anchor };
        Assert.NotNull(canvas.CreateNote(info, EDIT_NOTES_TYPE.TAP, EDIT_NOTES_EFFECT.PLANE, playSE: false));
    }

    /// <summary>
    /// In the timing pop-up, moves the white line by so many steps, up or down, and agrees to the start that the
    /// question names, such as "+3".
    /// </summary>
    public static void ChangeWhiteLine(this GameDriver game, int steps, string start)
    {
        for (var i = 0; i < Math.Abs(steps); i++)
            game.Tap(steps > 0 ? "Button Add Line" : "Button Minus Line");
        game.Tap("Button Change Line");
        game.WaitForText($"白線の開始位置を\n「{start}」に変更しますか？");
        game.Tap("はい");
    }
}

/*
 * Checks the slot arithmetic of a row of seven draggable icons without running a game. The
 * expected numbers follow from icons 90 wide with gaps of 15: 7 × 90 + 8 × 15 = 750, which leaves
 * (1280 - 750) / 2 = 265 on either side.
 */
using Quaverly.Game.Screens.DragDrop;

namespace Quaverly.Tests.Screens;

public sealed class DragRowLayoutTests
{
    private sealed class Owner : DragDropEvent.IDragDropEvent
    {
        public IObservable<bool> OnUpdateEditMode() => Observable.Never<bool>();
    }

    [Fact]
    public void SevenIconsAndEightGapsAreCentredOnTheRow()
    {
        var row = new Node("Row") { Size = new Vector2(1280, 120) };
        var icon = new DragDropEvent { ImageHitObj = new Image() };
        row.With(new Node("Icon").Having(icon).With(icon.ImageHitObj));

        icon.InitDragObj(new Owner(), 2, 42);

        Assert.Equal((265f, 310f, 970f), (icon.OFFSET_X, icon.MIN_X, icon.MAX_X));
        // The first centre is 265 + 15 + 45 = 325, and six steps of 105 further comes 955.
        Assert.Equal((325f, 955f), (icon.SlotCentre(0), icon.SlotCentre(6)));
        // Slots meet at 265 + 3 × 105 = 580, and that boundary belongs to the slot on its right.
        Assert.Equal((0, 2, 3, 6), (icon.SlotOf(icon.MIN_X), icon.SlotOf(265 + 3 * 105 - 0.01f), icon.SlotOf(265 + 3 * 105), icon.SlotOf(icon.MAX_X)));
        Assert.Equal((2, 2, 2, 42), (icon.GetInitPos(), icon.GetCurrentPos(), icon.GetTmpPos(), icon.GetUniqueId()));
        Assert.Equal(0f, icon.ImageHitObj.Color.A);
    }
}

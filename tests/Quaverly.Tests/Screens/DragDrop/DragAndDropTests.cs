/*
 * Carries items between three slots and out of a scroll list with a simulated finger, and checks
 * where they land and what the manager reports. The constructor lays out A, B and an empty slot,
 * and turns the manager's streams into short strings in one shared list. Tests then compare that
 * list, in order, with the slots' contents. Because the list keeps growing through a test,
 * expectations cover all earlier drags too, unless they index from its end.
 */
using Quaverly.Game.Screens.DragDrop;
using Quaverly.Playtest;

namespace Quaverly.Tests.Screens.DragDrop;

public sealed class DragAndDropTests : IDisposable
{
    /// <summary>
    /// Screen pixels per layout unit: pointer positions are in pixels, while sizes and anchored
    /// positions are in layout units.
    /// </summary>
    private const float Pixel = 1.125f;

    private readonly EngineDriver game = new();
    private readonly DragAndDropManager manager = new();
    private readonly List<string> events = [];
    private readonly Item a = new Item { BeginDragDistance = 0 }.Named("A").Fill(4);
    private readonly Item b = new Item { BeginDragDistance = 0 }.Named("B").Fill(4);
    private readonly Item listed = new Item { InScrollRect = true }.Named("Listed").Fill();
    private readonly Slot[] slots;
    private readonly ScrollView list;

    public DragAndDropTests()
    {
        // The slots are centred at x = -200, 0 and 200, and the third one starts empty.
        slots = [.. new[] { a, b, null }.Select((item, i) => new Slot().Sized(80).At(200 * i - 200, 0).With(item))];
        list = Kit.ScrollList("List", new DropObject().Sized(60).With(listed), Kit.Box("Rest").Sized(900))
            .Sized(80, 200).At(-400, -70);
        game.Show(manager.Fill().With(slots), list);
        // The listed item sits outside the manager's slots, so it is registered by hand; the null
        // entry has to be tolerated.
        manager.AddDragsObjects([listed, null]);
        manager.InitDragObserver();

        manager.OnEnterObservable().Subscribe(e => events.Add($"enter {e.Slot.GetDragObject()!.Node}"));
        // An empty target has no displaced item, and Trim removes the space this leaves, giving
        // "replace A".
        manager.OnReplaceObservable().Subscribe(e => events.Add($"replace {e.Item.Node} {e.Displaced?.Node}".Trim()));
        manager.OnCancelObservable().Subscribe(e => events.Add($"cancel {e.Item.Node} {e.IsOverOwnSlot}"));
        manager.OnExceptionObservable().Subscribe(item => events.Add($"refuse {item?.Node}"));
        manager.OnCheckDragObjectPositionObservable().Subscribe(item => events.Add($"stall {item.Node}"));
    }

    /// <summary>
    /// Reads the slots from left to right with "-" for an empty one, so the starting state is
    /// "AB-".
    /// </summary>
    private string Arrangement => string.Concat(manager.GetState<Item>(manager).Select(item => item?.Node.Name ?? "-"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void DropsSwapAndMoveItemsAndCanBeUndone()
    {
        Carry(a, slots[1]);
        Assert.Equal("BA-", Arrangement);
        Carry(a, slots[2]);
        // B leaves slot 0 for slot 2, where A lies, so A is sent to slot 0. Undo takes back just
        // this last drop, which gives "B-A".
        Carry(b, slots[2]);
        Assert.Equal("A-B", Arrangement);
        Assert.Equal(["replace A B", "replace A", "replace B A"], events.Where(e => !e.StartsWith("enter")));
        AssertAtRest(a, slots[0]);

        manager.Undo();
        Assert.Equal("B-A", Arrangement);
    }

    [Fact]
    public void AnItemThatNoSlotTakesGoesBack()
    {
        game.Drag(a, a.Node.ScreenPosition + new Vector2(0, 200));
        // A 20 pixel drag ends over the item's own slot, hence the True in the second cancel
        // event.
        game.Drag(a, a.Node.ScreenPosition + new Vector2(0, 20));
        slots[1].Refuses = true;
        Carry(a, slots[1]);
        (slots[1].Refuses, manager.Replaces) = (false, false);
        // With Replaces off the drop still reports enter and replace, but a cancel follows and
        // both items return to their slots. The refusing slot before it reported neither.
        Carry(a, slots[1]);

        Assert.Equal(
            ["cancel A False", "cancel A True", "cancel A False", "enter B", "replace A B", "cancel A False"], events);
        Assert.Equal(0, a.Taps);
        AssertAtRest(a, slots[0]);
        AssertAtRest(b, slots[1]);
    }

    [Theory]
    [InlineData(120, 100)]
    [InlineData(-120, -100)]
    public void ASnappingItemMovesInStepsAlongItsFreeAxis(float finger, float expected)
    {
        (manager.Snap, manager.Y) = (true, false);
        // The finger also moves 120 units vertically, which must have no effect while Y is off.
        game.MoveTo(game.Press(b) + new Vector2(finger, 120) * Pixel, 0.1);

        Assert.Equal(new Vector2(expected, 0) * Pixel, b.Node.ScreenPosition - slots[1].Node.ScreenPosition);
    }

    [Fact]
    public void AnItemHeldBackByItsAreaStallsAndCannotBeDroppedFarAway()
    {
        manager.MovingArea = slots[0].Node;
        Carry(a, slots[1]);

        Assert.Equal(["stall A", "cancel A False"], events);
        Assert.Equal("AB-", Arrangement);
    }

    [Fact]
    public void AnItemInAListTapsScrollsAndLiftsOnlyAfterEnoughTravel()
    {
        manager.Replaces = false;
        game.Tap(listed);
        var start = game.Press(listed);
        game.MoveTo(start + new Vector2(0, 15), 0.1);
        // One unit short of the 50 that lift the item: the list has scrolled by the 15 vertical
        // pixels, and the sideways travel has done nothing yet.
        game.MoveTo(start + new Vector2(49 * Pixel, 15), 0.1);
        Assert.False(listed.IsDragging);
        Assert.Equal(15 / Pixel, list.Content.Y, 0.01);

        game.MoveTo(start + new Vector2(50 * Pixel, 15));
        Assert.True(listed.IsDragging);
        game.MoveTo(slots[1].Node.ScreenPosition, 0.05);
        game.Step();
        game.Release();

        // The replace event is second to last because Replaces is off and a further event follows
        // it. The single tap counted is the one made before the drag.
        Assert.Equal("replace Listed B", events[^2]);
        Assert.Equal((1, true, false), (listed.Taps, b.IsDragAvailable, list.IsDragging));
        Assert.True(listed.Node.IsWithin(list.Content));
    }

    [Fact]
    public void AScrollThatEndsOverASlotDropsNothing()
    {
        // Puts the slot straight above the list, so the carry is purely vertical and scrolls the
        // list instead of lifting the item.
        slots[1].At(-400, 150);
        Carry(listed, slots[1]);

        Assert.Equal("refuse Listed", events[^1]);
        Assert.Equal(("AB-", 0), (Arrangement, listed.Taps));
    }

    /// <summary>
    /// A resting item fills its slot of 80 with a margin of 4 on both sides, which leaves 72.
    /// </summary>
    private static void AssertAtRest(Item item, Slot slot) => Assert.Equal(
        (slot.Node, Vector2.Zero, new Vector2(72), Vector2.One),
        (item.Node.Parent, item.Node.AnchoredPosition, item.Node.Size, item.Node.Scale));

    private void Carry(Item item, Slot slot)
    {
        // The pause after the release gives the item time to reach its resting place before it is
        // checked.
        game.Drag(item, slot.Node.ScreenPosition);
        game.WaitSeconds(0.3);
    }

    private sealed class Item : DragObject
    {
        public int Taps { get; private set; }

        protected override void OnClickDragObject(bool isDragging, bool isScrolling) =>
            Taps += isDragging || isScrolling ? 0 : 1;
    }

    private sealed class Slot : DropObject
    {
        public bool Refuses { get; set; }

        public override bool IsValid(DragObject dragObject) => !Refuses;
    }
}

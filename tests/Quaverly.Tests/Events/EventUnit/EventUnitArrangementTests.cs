/*
 * Checks how a saved unit order and leader place are read back from LocalData and written to it.
 * Restore accepts a saved order when it belongs to the same event and holds exactly the master's
 * seven ids, once each; otherwise it answers the master order with leader 0. Store writes the form
 * that Restore reads, which the second test proves by a round trip.
 */
using Quaverly.Game.Events.EventUnit;

namespace Quaverly.Tests.Events.EventUnit;

public sealed class EventUnitArrangementTests
{
    private const int EventId = 7;
    private static readonly int[] MasterOrder = [11, 12, 13, 14, 15, 16, 17];

    /// <summary>
    /// A trailing comma is optional, but an empty entry in the middle refuses the order. In the
    /// last row the order is kept while leader 6 falls to 0; leader 5 survives in the round trip
    /// below.
    /// </summary>
    [Theory]
    [InlineData(EventId, "17,12,13,14,15,16,11,", 4, "17,12,13,14,15,16,11", 4)]
    [InlineData(EventId, "17,12,13,14,15,16,11", 4, "17,12,13,14,15,16,11", 4)]
    [InlineData(8, "17,12,13,14,15,16,11,", 4, "11,12,13,14,15,16,17", 0)]
    [InlineData(EventId, "0,0,0,0,0,0,0", 2, "11,12,13,14,15,16,17", 0)]
    [InlineData(EventId, "17,12,13,14,15,16,99,", 1, "11,12,13,14,15,16,17", 0)]
    [InlineData(EventId, "17,17,13,14,15,16,11,", 1, "11,12,13,14,15,16,17", 0)]
    [InlineData(EventId, "17,12,13,14,15,16,", 1, "11,12,13,14,15,16,17", 0)]
    [InlineData(EventId, "17,12,,13,14,15,16,11,", 1, "11,12,13,14,15,16,17", 0)]
    [InlineData(EventId, "17,12,x,14,15,16,11,", 1, "11,12,13,14,15,16,17", 0)]
    [InlineData(EventId, "17,12,13,14,15,16,11,", 6, "17,12,13,14,15,16,11", 0)]
    public void OnlyTheUnitsOwnSevenForThisEventAreRestored(
        int savedEvent, string savedText, int savedLeader, string expected, int expectedLeader)
    {
        var saved = new LocalData { event02_id = savedEvent, event02_characters = savedText, event02_leader_pos = savedLeader };

        var (ids, leader) = EventUnitArrangement.Restore(EventId, MasterOrder, saved);

        Assert.Equal(expected, string.Join(",", ids));
        Assert.Equal(expectedLeader, leader);
    }

    [Fact]
    public void AStoredOrderEndsEachIdWithACommaAndReadsBack()
    {
        var saved = new LocalData();
        int[] order = [13, 11, 12, 14, 15, 17, 16];
        EventUnitArrangement.Store(saved, EventId, order, 5);

        Assert.Equal("13,11,12,14,15,17,16,", saved.event02_characters);
        var (ids, leader) = EventUnitArrangement.Restore(EventId, MasterOrder, saved);
        Assert.Equal(order, ids);
        Assert.Equal(5, leader);
    }
}

/*
 * Renders a guest's row from a hand-made friend and reads its labels and icons back. Both tests go
 * through Render, which needs the logged-in, screenless game that the constructor prepares and
 * Dispose ends.
 */
using Quaverly.Game.Home.Friends;
using Quaverly.Game.LiveFlow.Guests;
using Quaverly.Game.Units;
using Quaverly.Playtest;

namespace Quaverly.Tests.LiveFlow;

public sealed class GuestRowTests : IDisposable
{
    private readonly GameDriver game = new(GameDriver.NoScreen);

    public GuestRowTests() => game.LogIn();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, true, "20")]
    [InlineData(true, false, "10")]
    [InlineData(false, true, "10")]
    [InlineData(false, false, "5")]
    public void ChoosingAGuestEarnsMoreFriendPointsTheCloserTheyAre(bool isFollow, bool isFollower, string points)
    {
        // The points double with each link: 5 for none, 10 for one in either direction, 20 for a
        // mutual follow.
        var row = Render(new FriendModel { is_follow = new(isFollow), is_follower = new(isFollower) });

        Assert.Equal(points, row.TextAddGachaPoint.Text);
        Assert.Equal(isFollow && isFollower, row.FollowIcon.IconFollowFollower.IsActive);
        Assert.Equal(isFollow && !isFollower, row.FollowIcon.IconFollow.IsActive);
    }

    [Fact]
    public void TheAccessoryRaisesOnlyThePowerThatItNamesAndAGuestWithoutALeaderSkillSaysSo()
    {
        // Powers 2 and 3 must be untouched by this skill, or the expected 100 and 150 would not
        // hold.
        var accessory = QuorinMasterData.Tables.skill.First(skill =>
            SkillBonus.Coefficient(skill) is { power1: > 0, power2: 0, power3: 0 });
        var raised = (int)MathF.Floor((1 + SkillBonus.Coefficient(accessory).power1) * 200);

        var row = Render(new FriendModel { power1 = 200, power2 = 100, power3 = 150, equipment_skill_id = accessory.id });

        // The first label is skipped; the last is the total, where 250 is the unraised 100 + 150.
        Assert.Equal(
            [$"{raised:#,0}", "100", "150", $"{raised + 250:#,0}"],
            row.Status.Values.Skip(1).Select(label => label.Text));
        Assert.Equal("スキル未設定", row.TextSkillName.Text);
    }

    private static FriendSelectionList Render(FriendModel guest)
    {
        guest.card_id = QuorinMasterData.Tables.card[0].id;
        var row = FriendSelectionList.Build();
        row.SetModel(guest);
        row.Render();
        return row;
    }
}

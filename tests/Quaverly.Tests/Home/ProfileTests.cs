/*
 * Plays the profile popup of another player, reached from a friend list or by id, and the ranking
 * record that opens from it. The follow test walks one relation through its states in order, each
 * step starting from what the last one left, and checks the popup, the friend list's row and the
 * server after each. The lookup test hands its input over through the screen's shared Data object.
 * The last test renders a record row by itself, without going through a screen.
 */
using Quaverly.Game.Home.Friends;
using Quaverly.Game.Home.Profiles;
using Quaverly.Game.Home.Ranking;
using Quaverly.Playtest;

namespace Quaverly.Tests.Home;

public sealed class ProfileTests : IDisposable
{
    private readonly GameDriver game = new(ScreenName.Home);
    private readonly List<int> others;

    public ProfileTests()
    {
        game.WaitFor(ScreenName.Home, 60);
        // Read after the home screen has come up; tests take their counterpart from these ids.
        others = game.OtherPlayers();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFollowerIsFollowedBackAndRemovedAfterAskingAndTheFriendListsLoadAfresh()
    {
        // Leaves out players already followed or following, so that the relation starts from
        // nothing and the buttons checked below depend on this test alone.
        var other = others.Except(game.OnServer(player => player.Follows.Followed.Concat(player.Follows.Followers)))
            .First();
        // The second list holds the followers: the other player follows this one and is not
        // followed back.
        game.Befriend([], [other]);
        // Must be set before the screen opens, so that it starts on the followers and fetches
        // them.
        ScreenManager.Data<FriendTopController.Data>().contentType = FriendContentType.Follower;
        game.Open(ScreenName.FriendTop);
        var friends = game.Screens.GetScreen<FriendTopController>()!;
        game.WaitUntil(() => friends.FollowerContainer.FriendCollection.Any(row => row.user_id == other));
        // This row object is kept, because the popup's actions must change it and not just a copy
        // of their own.
        var record = friends.FollowerContainer.FriendCollection.First(row => row.user_id == other);
        var profile = OpenFrom(() => ((FriendList.IFriendList)friends).OnClick(record));
        var viewer = profile.ProfileViewer;
        Assert.Equal(($"{other}", record.name), (viewer.TextId.Text, viewer.TextName.Text));
        // A follower not followed back can be followed or removed, but there is no follow to take
        // back: (true, false, true).
        Assert.Equal((true, false, true), Buttons(viewer));

        game.Tap("Button Follow");
        game.WaitFor(ScreenName.Dialog);
        // Cancelling must send nothing. The pause gives a wrongly sent request time to show up and
        // the dialog time to go.
        game.Tap("Cancel Button");
        game.WaitSeconds(0.6);
        Assert.DoesNotContain(game.Requests, request => request.Path == "friend/follow");

        game.Tap("Button Follow");
        game.WaitFor(ScreenName.Dialog);
        game.Tap("Ok Button");
        game.WaitUntil(() => record.is_follow.Value);
        Assert.Equal((false, false, true), Buttons(viewer));
        Assert.True(viewer.FollowIcon.IconFollowFollower.IsActive);
        Assert.Contains(other, game.OnServer(player => player.Follows.Followed));

        game.WaitSeconds(0.6);
        game.Tap("Button Reset Follower");
        game.WaitFor(ScreenName.Dialog);
        game.Tap("Ok Button");
        game.WaitUntil(() => !record.is_follower.Value);
        // With the follower removed and the follow kept, taking back the follow is the one action
        // left.
        Assert.Equal((false, true, false), Buttons(viewer));
        Assert.DoesNotContain(other, game.OnServer(player => player.Follows.Followers));

        game.WaitSeconds(0.6);
        game.Tap("Button Reset Follow");
        game.WaitFor(ScreenName.Dialog);
        game.Tap("Ok Button");
        game.WaitUntil(() => !record.is_follow.Value);
        Assert.DoesNotContain(other, game.OnServer(player => player.Follows.Followed));

        profile.Close();
        game.WaitForGone(ScreenName.Profile);
        // Counted before the tabs are switched, so that a higher count proves a new fetch and not
        // the one made on opening.
        var pages = game.Requests.Count(request => request.Path == "friend/followerlist");
        game.Tap("Toggle Follow");
        game.WaitSeconds(1);
        game.Tap("Toggle Follower");
        game.WaitUntil(() => game.Requests.Count(request => request.Path == "friend/followerlist") > pages);
        // The toggle is usable again once loading has ended; checking earlier could find a list
        // not yet filled, which would pass for the wrong reason.
        game.WaitUntil(() => friends.ToggleFollow.Interactable);
        Assert.DoesNotContain(friends.FollowerContainer.FriendCollection, row => row.user_id == other);
    }

    [Fact]
    public void APlayerLookedUpByIdShowsTheirRankingRecordAndOneNotFoundClosesThePopup()
    {
        // With useModel false the popup looks the player up by userId instead of showing a row
        // handed to it.
        var data = ScreenManager.Data<ProfileController.Data>();
        (data.useModel, data.userId) = (false, others[5]);
        game.Open(ScreenName.Profile);
        var profile = game.Screens.GetScreen<ProfileController>()!;
        game.WaitUntil(() => profile.ProfileViewer.TextId.Text == $"{others[5]}");
        // Opening uses up the id and sets it back to 0, so it has to be set again before the popup
        // is next opened.
        Assert.Equal((false, 0), (data.friendModel is null ? false : true, data.userId));

        game.Tap("Button Ranking");
        var record = game.WaitFor<RankingPlayerController>();
        game.WaitUntil(() => record.ChildrenManager.Children.Count > 0);
        Assert.Equal($"{others[5]}", game.Requests.Last(request => request.Path == "ranking/private").Fields["friend_id"]);
        Assert.NotEqual("0", record.TextUnitPower.Text);
        // Rows are built over several frames. All songs must be there before the lookups by id
        // below, or a key could be missing.
        game.WaitUntil(() => record.ChildrenManager.Children.Count == QuorinMasterData.Tables.music.Count);
        // Index 3 is the expert column; song 1 has such a stage and song 7 has none.
        var expert = record.ChildrenManager.Children.ToDictionary(
            row => row.GetModel().music_id, row => row.NormalStageObjects[3].IsActive);
        Assert.True(expert[1]);
        Assert.False(expert[7]);
        record.Close();
        game.WaitForGone(ScreenName.RankingPlayer);
        profile.Close();
        game.WaitForGone(ScreenName.Profile);

        (data.useModel, data.userId) = (false, 999_999_999);
        // No player has this id, so the popup closes by itself.
        game.Await(game.Screens.ChangeScreen(ScreenName.None, ScreenName.Profile));
        game.WaitForGone(ScreenName.Profile);
        // Read from the controller kept since the first opening: the earlier player's id and
        // follow button must not linger.
        Assert.Equal(0, profile.Model.user_id);
        Assert.False(profile.ProfileViewer.ButtonFollow.Node.IsActive);
    }

    [Fact]
    public void ARecordRowHasNoExpertColumnWithoutAnExpertStageAndNeverShowsTheTapColumn()
    {
        var stages = QuorinMasterData.Tables.stage;
        // Finds a song with no stage of kind 0 and difficulty 3, whatever songs the sample tables
        // hold.
        var plain = QuorinMasterData.Tables.music.First(song =>
            !stages.Exists(stage => stage.music_id == song.id && stage is { kind: 0, difficulty_kind: 3 }));
        var row = RankingPlayerList.Build();
        // Ranks are given for columns that must stay hidden: veryhard 5 must not light the missing
        // expert column, nor tap_easy 2 the tap column. Ranks left at 0 show as "- 位".
        row.SetModel(new RankingPlayerModel { music_id = plain.id, ranking_easy = 1, ranking_veryhard = 5, ranking_tap_easy = 2 });
        row.Render();

        Assert.Equal(plain.name, row.TextMusicTitle.Text);
        Assert.Equal(
            ["1位", "- 位", "- 位"], new[] { row.TextRankingEasy, row.TextRankingNormal, row.TextRankingHard }.Select(text => text.Text));
        Assert.Equal([true, true, true, false], row.NormalStageObjects.Select(column => column.IsActive));
        Assert.Equal(("- 位", false), (row.TextRankingTap.Text, row.TapStageObjects[0].IsActive));

        // The same row is used again for a song that no table holds. The old title and jacket must
        // go, while the rank is still shown.
        row.SetModel(new RankingPlayerModel { music_id = 99_999, ranking_hard = 3 });
        row.Render();
        Assert.Equal(("", "3位"), (row.TextMusicTitle.Text, row.TextRankingHard.Text));
        Assert.Null(row.ImageJacket.Sprite);
    }

    /// <summary>
    /// Awaits the action that opens the popup before looking for it, so that a failure in the
    /// action itself surfaces first.
    /// </summary>
    private ProfileController OpenFrom(Func<IObservable<Unit>> open)
    {
        game.Await(open());
        return game.WaitFor<ProfileController>();
    }

    /// <summary>
    /// Whether each button is shown, as a tuple, so that one comparison checks all three together.
    /// </summary>
    private static (bool Follow, bool ResetFollow, bool ResetFollower) Buttons(ProfileViewer viewer) =>
        (viewer.ButtonFollow.Node.IsActive, viewer.ButtonResetFollow.Node.IsActive, viewer.ButtonResetFollower.Node.IsActive);
}

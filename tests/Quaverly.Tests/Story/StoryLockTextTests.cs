/*
 * Checks the wording that StoryList composes for a locked main, card or event story. Each test
 * puts the player and the stories into one state, asks for the text and compares it as a whole or
 * by its ending, line breaks included. The conditions come from the master rows and the player's
 * progress, so both are set before the text is asked for.
 */
using Quaverly.Game.Story;
using Quaverly.Tests.Account;

namespace Quaverly.Tests.Story;

/// <summary>What a locked row has the background idol say, composed from the story's state.</summary>
public sealed class StoryLockTextTests : IDisposable
{
    private readonly PlayerRig rig = PlayerRig.LoggedIn();
    private readonly MasterDataSet master = QuorinMasterData.Tables;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// An empty name becomes 話 and the id, so Story(2) is 話2 in the expected texts.
    /// </summary>
    private static StoryModel Story(int id, int lv = 0, string name = "") =>
        new() { masterStory = new MasterStory { id = id, lv = lv, name = name == "" ? $"話{id}" : name } };

    [Theory]
    [InlineData(5, true, true, "話2 解放条件\n・ユーザーLv.5\n")]
    [InlineData(1, false, true, "話2 解放条件\n・夏の歌をクリア\n")]
    [InlineData(1, true, false, "話2 解放条件\n・話1を読む")]
    [InlineData(3, false, false, "話2 解放条件\n・ユーザーLv.3\n・夏の歌をクリア\n・話1を読む")]
    public void AMainStoryNamesTheLevelTheSongAndTheStoryBefore(int lv, bool cleared, bool beforeRead, string text)
    {
        // At level 1 the rows asking for 5 and 3 name a level, and the rows asking for 1 don't.
        Player.Model.lv = 1;
        var before = Story(1);
        (before.isRead, before.masterMusic, before.isClearStage) = (beforeRead, new MasterMusic { name = "夏の歌" }, cleared);
        var story = Story(2, lv);
        story.beforeStoryModel = before;
        Assert.Equal(text, StoryList.LineLockText(story));
    }

    [Fact]
    public void TheSecondCardStoryNamesTheCardsLevelAndTheFirstStory()
    {
        Player.Model.storyCard[PlayerRig.Idol] = [Story(1, name: "前編"), Story(2, 30, "後編")];
        // One level short of the 30 that the master story asks for, so the level line must appear.
        var second = Player.Model.storyCard[PlayerRig.Idol][1];
        (second.cardId, second.lv) = (PlayerRig.Idol, 29);
        var card = QuorinMasterData.FindCardById(PlayerRig.Idol)!.name;
        Assert.Equal($"後編 解放条件\n・{card} Lv.30\n・前編 を読む\n", StoryList.CardLockText(second));
    }

    [Theory]
    [InlineData(EVENT_STORY_KIND.POINT_AND_TIMER, "話52 解放条件\n・イベントポイント 500pt 達成\n")]
    [InlineData(EVENT_STORY_KIND.TIMER, "話52 解放条件\n・イベントポイント 500pt 達成\n・公開日 : 4月1日 15:00 \n")]
    public void AnEventStoryNamesADateOnlyWhenItWaitsForOne(EVENT_STORY_KIND kind, string text)
    {
        master.storyEventCondition.Add(new() { event_id = 9, story_id = 52, kind = (int)kind, point = 500, start_date = "2099-04-01 15:00:00" });
        Player.Model.storyEvent[9] = [Story(51), Story(52)];
        var (first, second) = (Player.Model.storyEvent[9][0], Player.Model.storyEvent[9][1]);
        (first.isFirst, first.isRead, second.eventId) = (true, true, 9);
        Assert.Equal(text, StoryList.EventLockText(second));

        // With the first story unread again, its line comes last; while it was read, the text left
        // it out.
        first.isRead = false;
        Assert.EndsWith("・話51 を読む\n", StoryList.EventLockText(second));
    }
}

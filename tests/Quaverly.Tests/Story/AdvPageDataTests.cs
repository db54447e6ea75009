/*
 * Checks the name plate's order of choice: the written name with the player's name put in for
 * [replace], then the speaker's own. A value outside the enum, such as 999, reads like Stranger.
 */
using Quaverly.Game.Story;
using Quaverly.Playtest;

namespace Quaverly.Tests.Story;

public sealed class AdvPageDataTests
{
    [Theory]
    [InlineData("[replace]さん", AdvCharacter.Momone, "ひなたさん")]
    [InlineData("", AdvCharacter.Stranger, "？？？")]
    [InlineData("", AdvCharacter.None, "")]
    [InlineData("", (AdvCharacter)999, "？？？")]
    public void ThePlateShowsTheWrittenNameOrElseTheSpeakers(string name, AdvCharacter speaker, string expected)
    {
        using var engine = new EngineDriver();
        Assert.Equal(expected, new AdvPageData { name = name, nameCharacter = speaker }.Name("ひなた"));
    }
}

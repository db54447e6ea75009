using Quaverly.SampleContent.Pictures;
using static Quaverly.SampleContent.Stories.Script;

namespace Quaverly.SampleContent.Stories;

/// <summary>The explanation of a vote, told by the narrator alone, so that it needs no voices.</summary>
internal static class VoteHelp
{
    public const string LabelPrefix = "tutorial_vote";

    public static Script For(MasterVoteInfo vote) => new(Place.Festival, Game.Story.AdvCharacterBase.Plain,
        Narration($"「{vote.name}」の投票が始まりました！"),
        Narration($"応援したいアイドルを{vote.required_count}人選んで、投票券を使って投票しましょう。"),
        Narration("1枚の投票券で、選んだアイドルそれぞれに1票ずつ届きます。"),
        Narration("投票券はログインボーナスやミッションで手に入ります。アイドルを長押しすると紹介が見られます。"));
}

/*
 * Lays out the top of a score event. ScoreFigures.Build makes the labels and stores them on the
 * controller, and EventTopLayout.Build sets the resulting rows into the shared frame.
 */
namespace Quaverly.Game.Events;

public sealed class Event02TopScene : ScreenScene<Event02TopController>
{
    protected override SceneObject Build(Event02TopController screen) =>
        EventTopLayout.Build(screen, "Event02 Top", ScoreFigures.Build(screen, "課題曲"));
}

/// <summary>A score event's figures: what is played, the target, the best score, the rank and the tickets.</summary>
public static class ScoreFigures
{
    /// <summary>
    /// All five labels must be assigned here, because ScoreEventTopController writes to them once
    /// the standing arrives. Until then they show an empty name, dashes and x0. The caption is
    /// passed in since a song and a medley are named differently.
    /// </summary>
    public static SceneObject Build(ScoreEventTopController screen, string playedCaption)
    {
        screen.TextMusicName = Kit.Line("", 260, TypeScale.Strong, Anchor.Right).Named("Text Music Name");
        screen.TextTargetScore = EventTopLayout.Value("Text Target Score");
        screen.TextBestScore = EventTopLayout.Value("Text Best Score");
        screen.TextRanking = EventTopLayout.Value("Text Ranking");
        screen.TextPlayItemNum = EventTopLayout.Value("Text Play Item Num", "x0");
        return Kit.Column(
                EventTopLayout.Figure(playedCaption, screen.TextMusicName),
                EventTopLayout.Figure("目標スコア", screen.TextTargetScore),
                EventTopLayout.Figure("ベストスコア", screen.TextBestScore),
                EventTopLayout.Figure("順位", screen.TextRanking),
                EventTopLayout.Figure("チャレンジチケット", screen.TextPlayItemNum))
            .Spaced(0);
    }
}

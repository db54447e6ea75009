using Quaverly.Game.Live;

namespace Quaverly.SampleContent.Charts;

/// <summary>What a difficulty asks of the player's hands. Times are the least it allows, in milliseconds.</summary>
/// <param name="Colors">How many different colours the seven buttons have.</param>
/// <param name="Grid">Notes fall on multiples of this many beats.</param>
/// <param name="Click">From one use of the mouse to the next on the same lane.</param>
/// <param name="Travel">What each lane that the mouse crosses adds to that.</param>
/// <param name="Step">To carry a held button on to the next lane.</param>
/// <param name="Key">From one lane key to the next; none when the chart is for the mouse alone.</param>
/// <param name="BaseLevel">The level of a chart with no notes; each note a second adds to it.</param>
internal sealed record Pace(int Colors, double Grid, int Click, int Travel, int Step, int? Key, int BaseLevel)
{
    public static Pace Of(StageDifficulty difficulty) => difficulty switch
    {
        StageDifficulty.Easy => new(Colors: 4, Grid: 1, Click: 480, Travel: 130, Step: 600, Key: null, BaseLevel: 1),
        StageDifficulty.Normal => new(Colors: 5, Grid: 0.5, Click: 310, Travel: 90, Step: 330, Key: null, BaseLevel: 4),
        StageDifficulty.Hard => new(Colors: 7, Grid: 0.5, Click: 260, Travel: 70, Step: 290, Key: 200, BaseLevel: 7),
        _ => new(Colors: 7, Grid: 0.5, Click: 210, Travel: 55, Step: 170, Key: 160, BaseLevel: 11),
    };

    public int Reach(int fromLane, int toLane) => Click + Travel * Math.Abs(toLane - fromLane);
}

/*
 * Numbers a stage's difficulties from 0, the easiest, to 3, the hardest.
 */
namespace Quaverly.Game.Live;

public enum StageDifficulty
{
    Easy = 0,
    Normal = 1,
    Hard = 2,
    Expert = 3,
}

/*
 * Numbers the score ranks so that a better one compares greater.
 */
namespace Quaverly.Game.Live;

public enum LiveStageScoreRank
{
    D = 1,
    C = 2,
    B = 3,
    A = 4,
    S = 5,
}

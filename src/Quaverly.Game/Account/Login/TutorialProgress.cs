namespace Quaverly.Game.Account;

/// <summary>How far the player has come in the first-run tutorial. The server stores the number.</summary>
public enum TutorialProgress
{
    Start = 0,
    Progress10 = 10,
    Progress20 = 20,
    Progress30 = 30,
    End = 100,
}

public static class TutorialSteps
{
    /// <summary>
    /// The step that a progress held by the server stands for here: itself when this build knows it, else the last
    /// step known below it, and none below the first. A server ahead of the game may keep a step of a newer tutorial:
    /// the game sent that step back on resuming, was refused, and then had no step to play, so the player could
    /// neither go on nor leave the tutorial. The step known below it is played again, and the tutorial goes on from it.
    /// </summary>
    public static TutorialProgress Known(int progress) =>
        Enum.GetValues<TutorialProgress>().LastOrDefault(step => (int)step <= progress, TutorialProgress.Start);
}

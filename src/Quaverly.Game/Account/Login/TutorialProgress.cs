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

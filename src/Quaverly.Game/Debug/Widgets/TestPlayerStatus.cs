using Quaverly.Game.Debug.TestScenes;

namespace Quaverly.Game.Debug.Widgets;

/// <summary>The status header following the player while the scene changes stamina, experience and jewels.</summary>
public sealed class TestPlayerStatus : TestScene
{
    private const double StaminaAndExperienceAt = 1.5;
    private const double PaidJewelsAt = 2;
    private const double FreeJewelsAt = 2.5;

    public PlayerStatusMini _playerStatus { get; } = StatusHeaderLayout.Mini();

    /// <summary>The header that the scene drives: its own, unless the base scene already holds one.</summary>
    public PlayerStatusMini Header => PlayerStatusMini.Instance ?? _playerStatus;

    private static UserModel User => Player.Model;

    protected override IEnumerable<SceneObject> Layout() => [Page.Sky(), _playerStatus];

    protected override void OnStart()
    {
        // The header follows only a player who has logged in, so the start-up data comes after the player's load.
        Player.OnLoadObservable().Then(GameData.InitializeData).Subscribe(this, onCompleted: () =>
        {
            LogUser();
            Header.SetActive(true);
            Header.Init();
        });
        After(StaminaAndExperienceAt, () =>
        {
            User.stamina.Value = 20;
            User.exp.Value = 1000;
        });
        After(PaidJewelsAt, () => User.UpdatePoint(10000, User.point_free));
        After(FreeJewelsAt, () => User.UpdatePoint(User.point_purchased, 3000));
    }
}

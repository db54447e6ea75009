namespace Quaverly.Playtest;

public sealed partial class GameDriver
{
    /// <summary>The other players, in the order of their ids.</summary>
    public List<int> OtherPlayers() =>
        OnServer(player => player.Db.Query<int>("SELECT Id FROM Players WHERE Id <> @Id ORDER BY Id", new { player.Id }));

    /// <summary>Has the player follow some of the others, and some of the others follow the player.</summary>
    public void Befriend(IEnumerable<int> followed, IEnumerable<int> followers) => Arrange(player =>
    {
        foreach (var id in followed)
            player.Follows.Follow(id);
        foreach (var id in followers)
            player.Db.Player(id).Follows.Follow(player.Id);
    });
}

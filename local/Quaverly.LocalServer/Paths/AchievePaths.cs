namespace Quaverly.LocalServer.Paths;

/// <summary>Achievements, whose rewards go to the present box. Their counts come from the other paths.</summary>
internal sealed class AchievePaths : PathFamily
{
    [ApiPath("achieve/list")]
    public object List() => Caller.Achievements.Open.ConvertAll(open => new { open.Master.id, open.Progress });

    [ApiPath("achieve/get")]
    public object Get()
    {
        var id = Request.Number("id");
        var row = Master.achievement.Find(achievement => achievement.id == id) ?? throw Refusal.Malformed();
        Caller.Achievements.Receive(row);
        return new { };
    }

    [ApiPath("achieve/get_all")]
    public object GetAll()
    {
        var cleared = Caller.Achievements.Cleared;
        Refusal.Unless(cleared.Count > 0, "受け取れる達成報酬がありません。");
        foreach (var row in cleared)
            Caller.Achievements.Receive(row);
        return new { achievement_id = cleared.ConvertAll(row => row.id) };
    }

    /// <summary>The number of rewards that wait to be received.</summary>
    [ApiPath("achieve/stock")]
    public object Stock() => new { number = Caller.Achievements.Cleared.Count };
}

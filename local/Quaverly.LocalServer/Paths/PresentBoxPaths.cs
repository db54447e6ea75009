namespace Quaverly.LocalServer.Paths;

/// <summary>The present box and its history. Receiving is what adds a present to the player's holdings.</summary>
internal sealed class PresentBoxPaths : PathFamily
{
    [ApiPath("presentbox/list")]
    public object List() => Caller.Presents.All.ConvertAll(present => present.ToWire());

    /// <summary>The next page travels beside the data, 0 after the last.</summary>
    [ApiPath("presentbox/log")]
    public Reply Log()
    {
        var page = Request.Number("page", max: Presents.HistoryLimit / Presents.HistoryPageSize);
        if (page < 1)
            throw Refusal.Malformed();
        var rows = Caller.Presents.History(page).ConvertAll(present => present.ToWire());
        var next = page * Presents.HistoryPageSize < Caller.Presents.HistoryCount ? page + 1 : 0;
        return new Reply(rows, new { page = next });
    }

    [ApiPath("presentbox/get")]
    public object Get()
    {
        var present = Caller.Presents.Get(Request.Number("id"));
        var grant = new PresentGrant(Caller);
        Refusal.Unless(grant.TryReceive(present), "カードの所持枠がいっぱいです。\n所持枠を広げるか、カードを整理してください。");
        return grant.ToWire();
    }

    /// <summary>Oldest first, so that when the box fills up the newest cards are the ones left waiting.</summary>
    [ApiPath("presentbox/get_all")]
    public object GetAll()
    {
        var presents = Caller.Presents.All;
        Refusal.Unless(presents.Count > 0, "受け取れるプレゼントがありません。");
        var grant = new PresentGrant(Caller);
        foreach (var present in Enumerable.Reverse(presents))
            grant.TryReceive(present);

        var reply = grant.ToWire();
        reply["presentbox"] = WireJson.ToNode(grant.Received);
        return reply;
    }
}

namespace Quaverly.Game.Debug.Connection;

public sealed class ResponseSample
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public List<int> card_ids { get; set; } = [];
}

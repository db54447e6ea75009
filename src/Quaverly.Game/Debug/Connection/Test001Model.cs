namespace Quaverly.Game.Debug.Connection;

/// <summary>A worked example of a model and its server calls.</summary>
public sealed class Test001Model
{
    public int id { get; set; }
    public string name { get; set; } = "";

    public Test001ModelApiManager ApiManager => field ??= new(this);
}

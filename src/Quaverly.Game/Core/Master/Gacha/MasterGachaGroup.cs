namespace Quaverly.Game.Core.Master;

/// <summary>A group of gachas that are listed together.</summary>
public sealed class MasterGachaGroup
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public int order { get; init; }
}

namespace Quaverly.Game.Core.Master;

/// <summary>A shelf of card stories.</summary>
public sealed class MasterStoryCardKind
{
    public int id { get; init; }
    public string name { get; init; } = "";
}

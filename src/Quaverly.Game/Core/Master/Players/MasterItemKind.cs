using Quaverly.Game.Rewards;

namespace Quaverly.Game.Core.Master;

/// <summary>How one <see cref="ItemKind"/> is named and counted.</summary>
public sealed class MasterItemKind
{
    public int id { get; init; }
    public string name { get; init; } = "";

    /// <summary>The counting word that follows an amount.</summary>
    public string unit { get; init; } = "";

    public ItemKind Kind => (ItemKind)id;
}

/*
 * Holds the player's gacha counters and loads them through an API manager, made on first use, that
 * calls gacha/list.
 */
namespace Quaverly.Game.Gacha;

/// <summary>The player's counters on every gacha.</summary>
public sealed class GachaPlayerCollection : CustomReactiveCollection<GachaPlayerModel>
{
    public GachaPlayerCollectionApiManager ApiManager => field ??= new(this);
}

public sealed class GachaPlayerCollectionApiManager(GachaPlayerCollection collection)
    : BaseCollectionApiManager<GachaPlayerCollection, GachaPlayerModel>(collection)
{
    public IObservable<GachaPlayerCollection> GachaList() => Call("gacha/list");

    /// <summary>
    /// Overrides the base handling with nothing, so a failed call gets no response here.
    /// </summary>
    protected override void OnError(string url, Exception error) { }
}

namespace Quaverly.Game.Cards;

/// <summary>
/// Hands out at once the small pictures that some view still holds. A load takes a few frames even from a pack in
/// memory, for which every tile would go blank after a sort.
/// </summary>
public static class SmallPictures
{
    private static readonly PerRun<Dictionary<int, WeakReference<Sprite?>>> Known = new(() => []);

    public static IObservable<Sprite?> Get(int cardId) =>
        Known.Value.TryGetValue(cardId, out var known) && known.TryGetTarget(out var picture)
            ? Observable.Return(picture)
            : CardImageManager.LoadCharacterImage(cardId, CardImageManager.Type.S)
                .Do(loaded => Known.Value[cardId] = new(loaded));

    /// <summary>For when the pictures may have changed, as their quality does.</summary>
    public static void Forget() => Known.Value.Clear();
}

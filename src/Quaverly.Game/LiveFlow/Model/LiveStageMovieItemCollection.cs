namespace Quaverly.Game.LiveFlow.Model;

/// <summary>The player's items for unlocking music videos.</summary>
public sealed class LiveStageMovieItemCollection : CustomReactiveCollection<LiveStageMovieItemModel>
{
    public LiveStageMovieItemModel? Get(int itemId) => this.FirstOrDefault(item => item.item_id == itemId);

    /// <summary>Sets the count held, of an item that may be new.</summary>
    public void Update(int itemId, int num)
    {
        if (Get(itemId) is { } held)
            held.num = num;
        else
            Add(new LiveStageMovieItemModel { item_id = itemId, num = num });
    }

    /// <summary>Takes off the video's price. The caller checks that enough is held.</summary>
    /// <exception cref="InvalidOperationException">The player has no record of the item.</exception>
    public void Use(MasterStageMovie movie)
    {
        if (Get(movie.item_id) is not { } held)
        {
            Log.Error("ありえない、、、");
            throw new InvalidOperationException($"The player has no item {movie.item_id} for video {movie.id}.");
        }

        held.num -= movie.num;
    }
}

public sealed class LiveStageMovieItemModel
{
    public int item_id { get; set; }
    public int num { get; set; }
}

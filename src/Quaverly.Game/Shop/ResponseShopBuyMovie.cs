namespace Quaverly.Game.Shop;

/// <summary>The music video that was unlocked, and the jewels left.</summary>
public sealed class ResponseShopBuyMovie : BaseResponse
{
    [Count]
    public int point_purchased { get; set; }

    [Count]
    public int point_free { get; set; }

    public int movie_id { get; set; }

    /// <summary>Gives the player the video and takes its price: paid jewels or an item, never free jewels.</summary>
    /// <param name="isBalanceRead">
    /// false when the reply's paid jewels could not be read: the video's price is then taken off the paid jewels held,
    /// as the server takes it.
    /// </param>
    public void UpdatePlayerData(bool isBalanceRead)
    {
        var user = Player.Model;
        user.liveStageMovie.AddMovie(movie_id);
        if (QuorinMasterData.Tables.stageMovie.Find(row => row.id == movie_id) is not { } movie)
            return;

        if (movie.item_id == MasterItem.PointPurchasedId)
        {
            if (isBalanceRead)
                user.UpdatePoint(point_purchased, user.point_free);
            else if (movie.num > 0)
                user.UpdatePoint(Math.Max(0, user.point_purchased - movie.num), user.point_free);
        }
        else
            user.liveStageMovieItems.Use(movie);
    }
}

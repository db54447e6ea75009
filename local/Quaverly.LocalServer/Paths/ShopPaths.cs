/*
 * Sells AP refills for jewels and music videos for items, running its refusals before anything is
 * spent.
 */
namespace Quaverly.LocalServer.Paths;

/// <summary>What jewels and tickets buy.</summary>
internal sealed class ShopPaths : PathFamily
{
    private const int ApRefillPrice = 50;

    /// <summary>Adds a full bar, which may leave AP above its maximum.</summary>
    [ApiPath("ap/healing")]
    public object RefillAp()
    {
        Refusal.Unless(Caller.Ap < Caller.MaxAp, "APがすでにいっぱいです。");
        Caller.SpendJewels(ApRefillPrice);
        // With a maximum of 60 and 59 left, the result is 119.
        Caller.Ap += Caller.MaxAp;
        return Caller.ToWire();
    }

    [ApiPath("shop/buy_movie")]
    public object BuyMovie()
    {
        var id = Request.Number("movie_id");
        var movie = Master.stageMovie.Find(row => row.id == id && row.IsAvailableAt(Now));
        // The pattern also fails on null, so an unknown or unavailable movie gets the same refusal
        // as a free one.
        Refusal.Unless(movie is { IsFree: false }, "このMVは購入できません。");
        Refusal.Unless(!Caller.Movies.Has(id), "すでに解放されているMVです。");

        Caller.Items.Spend(movie.item_id, movie.num);
        Caller.Movies.Add(id);
        return new { movie_id = id, point_purchased = Caller.PaidJewels, point_free = Caller.FreeJewels };
    }
}

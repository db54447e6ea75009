namespace Quaverly.Game.Gacha;

public sealed class GachaPlayerModelApiManager(GachaPlayerModel model) : BaseModelApiManager<GachaPlayerModel>(model)
{
    /// <summary>
    /// Makes one pull, and leaves what it gave on the model. After a success the caller takes off the price, and then
    /// copies the counters.
    /// </summary>
    public IObservable<ResponseGachaPlay> GachaPlay(int gachaDetailId) =>
        Call<ResponseGachaPlay>("gacha/play", ("id", gachaDetailId));

    protected override void ProcessData<T>(JsonNode data, T response)
    {
        if (response is not ResponseGachaPlay pull)
            return;

        var result = pull.Process(data, IsDataUnread);
        Model.ResultInfo = result;
        Model.ResultCardIds = result.card_ids;
        Model.ResultPlayerItems = result.gift_ids;
        Model.ResultBonusItems = result.bonus_ids;
        Model.ResultPresentBoxCardIds = result.presentbox_card_ids;
        Model.PresentCountsReadAtResult = Player.Model.presentCountsRead;
    }
}

namespace Quaverly.Game.Shop;

/// <summary>The body of the dialog that offers a music video. Its caller makes the purchase.</summary>
public sealed partial class DialogShopMovie : DialogContent
{
    public const string TEMPLATE_MESSAGE = "{0}を消費して\nMVモードを{1}しますか？";

    private const string UnknownName = "？？？";

    private Subject<bool>? _observer;
    private bool _initialized;
    private MasterMusic _masterMusic = null!;
    private MasterStageMovie _masterStageMovie = null!;

    public void Init(MasterMusic masterMusic, MasterStageMovie masterStageMovie)
    {
        (_masterMusic, _masterStageMovie) = (masterMusic, masterStageMovie);
        if (_initialized)
            return;

        ClickEvent(ButtonBuy, Buy);
        ClickEvent(ButtonCancel, Cancel);
        _initialized = true;
    }

    /// <summary>True for each press of Buy, false for Cancel. It ends the stream that was asked for before.</summary>
    public IObservable<bool> OnObservable()
    {
        _observer?.OnCompleted();
        return _observer = new();
    }

    public void Buy() => _observer?.OnNext(true);

    public void Cancel() => _observer?.OnNext(false);

    public override void Render()
    {
        var movie = _masterStageMovie;
        if (movie.item_id == MasterItem.PointPurchasedId)
            RenderOffer("購入", Player.Model.point_purchased);
        else if (movie.item_id == MasterItem.PointFreeId)
            Log.Error("無償ジュエルは対応外");
        else
            RenderOffer("解放", Player.Model.liveStageMovieItems.Get(movie.item_id)?.num ?? 0);

        TextMusicName.Text = _masterMusic.name;
        TextDescription.Text = movie.description;
        ImageManager.Set(movie.img_file_name, ImageManager.Type.Music, ImageMusic);
    }

    public void RenderExchangeInfo(int stock, MasterStageMovie movie)
    {
        var isEnough = stock >= movie.num;
        ButtonBuy.Interactable = isEnough;
        TextPossessionNum.Text = stock.ToString("#,0");
        TextPossessionNumAfter.Text = (stock - movie.num).ToString("#,0");
        TextPossessionNumAfter.Style = TextPossessionNum.Style.Colored(isEnough ? Palette.Ink : Palette.Red);
        TextExchangeNum.Text = $"(-{movie.num:#,0})";
    }

    private void RenderOffer(string verb, int stock)
    {
        var currency = ItemModel.GetMasterItem(_masterStageMovie.item_id);
        TextMessage.Text = string.Format(TEMPLATE_MESSAGE, currency?.name ?? UnknownName, verb);
        ButtonBuy.Caption = $"{verb}する";
        // A currency that the master data lacks names no picture: it shows as an unknown item, not by its bare id.
        if (currency is not null)
            CurrencyView.Render(currency);
        else
            CurrencyView.RenderUnknown();
        RenderExchangeInfo(stock, _masterStageMovie);
    }
}

using System.Globalization;
using System.Text.Json.Nodes;

namespace Quaverly.Engine.Platform;

/// <summary>
/// The platform's store, standing in for a real one: it sells the products of its backend, whose address the host
/// sets, and never charges money. A purchase is confirmed in the store's own sheet, and ends in one of two signals.
/// </summary>
public sealed class InAppStore
{
    /// <summary>The reason given when the backend could not be reached or read, whose own words are for developers.</summary>
    public const string Unreached = "通信エラーが発生しました。";

    /// <summary>How long a call of the backend may go unanswered before it fails, in seconds of the frame clock.</summary>
    public const double TimeoutSeconds = 10;

    /// <summary>
    /// How often the store asks for one order before it gives up: an answer lost on the way leaves the buyer not
    /// knowing whether the backend credited the pack, and the backend credits an order once however often asked.
    /// </summary>
    public const int OrderAttempts = 3;

    private static readonly PerRun<InAppStore> Instance = new(() => new InAppStore());

    private Subject<Unit> ready = new();
    private List<StoreProduct>? products;
    private bool isInitializing;

    public static InAppStore Current => Instance.Value;

    /// <summary>The backend's base address, ending in a slash; null leaves the store unable to start.</summary>
    public Uri? Backend { get; set; }

    /// <summary>
    /// The store's sheet, which asks whether to buy a product and answers once. Without one, nothing is bought.
    /// </summary>
    public Func<StoreProduct, IObservable<bool>>? Confirm { get; set; }

    public bool IsReady => products is not null;

    /// <summary>While a purchase is under way, from the hand-over to its signal.</summary>
    public bool IsPurchasing { get; private set; }

    /// <summary>The catalogue once the store is ready; empty before.</summary>
    public IReadOnlyList<StoreProduct> Products => products ?? [];

    public Subject<StoreReceipt> PurchaseSucceeded { get; } = new();

    /// <summary>The reason, for the player.</summary>
    public Subject<string> PurchaseFailed { get; } = new();

    /// <summary>Emits once the catalogue is there, at once if it already is; fails when it cannot be read.</summary>
    public IObservable<Unit> WhenReady() => IsReady ? Observable.Return(Unit.Default) : ready.Take(1);

    /// <summary>Reads the catalogue, unless it has been read or is being read. Ready or failed, it tells once.</summary>
    public void Initialize()
    {
        if (IsReady)
        {
            ready.OnNext(Unit.Default);
            return;
        }

        if (isInitializing)
            return;

        isInitializing = true;
        Call("store/products", account: null, new HttpForm()).Subscribe(
            data =>
            {
                isInitializing = false;
                products = data.AsArray().Select(StoreProduct.FromJson).ToList();
                ready.OnNext(Unit.Default);
            },
            error =>
            {
                isInitializing = false;
                Log.Warning($"The store could not read its catalogue: {error.Message}");
                var failed = ready;
                ready = new();
                failed.OnError(error);
            });
    }

    /// <summary>Hands one product over. The store asks, buys and then signals; a second hand-over meanwhile fails.</summary>
    /// <param name="account">Names the buyer to the backend.</param>
    /// <param name="monthlyLimitYen">The most that the buyer may spend in a month; null for no limit.</param>
    public void Purchase(StoreProduct product, string account, int? monthlyLimitYen = null)
    {
        if (IsPurchasing)
        {
            PurchaseFailed.OnNext("ほかの購入を処理中です。");
            return;
        }

        IsPurchasing = true;
        var confirm = Confirm ?? (_ => Observable.Return(false));
        confirm(product).Take(1).Subscribe(yes =>
        {
            if (!yes)
            {
                Finish(() => PurchaseFailed.OnNext("購入をキャンセルしました。"));
                return;
            }

            var form = new HttpForm();
            form.Add("product_id", product.Identifier);
            form.Add("order_id", Guid.NewGuid().ToString("N"));
            if (monthlyLimitYen is { } limit)
                form.Add("limit_yen", limit.ToString(CultureInfo.InvariantCulture));
            Order(product, account, form, 1).Subscribe(
                receipt => Finish(() => PurchaseSucceeded.OnNext(receipt)),
                error => Finish(() => PurchaseFailed.OnNext(error is StoreException ? error.Message : Unreached)));
        });
    }

    /// <summary>The receipt of one order, asked for again while its answer is lost or cannot be read.</summary>
    private IObservable<StoreReceipt> Order(StoreProduct product, string account, HttpForm form, int attempt) =>
        Call("store/purchase", account, form)
            .Select(data => StoreReceipt.FromJson(product, data))
            .Catch<StoreReceipt, Exception>(error => error is StoreException || attempt == OrderAttempts
                ? Observable.Throw<StoreReceipt>(error)
                : Order(product, account, form, attempt + 1));

    private void Finish(Action signal)
    {
        IsPurchasing = false;
        signal();
    }

    /// <summary>The data of an accepted call; a refusal fails with its message.</summary>
    private IObservable<JsonNode> Call(string path, string? account, HttpForm form)
    {
        if (Backend is null)
            return Observable.Throw<JsonNode>(new InvalidOperationException("The store has no backend."));

        var headers = account is null ? null : new Dictionary<string, string> { ["TOKEN"] = account };
        return Http.Current.Send(HttpMethod.Post, new Uri(Backend, path).AbsoluteUri, headers, form)
            .TimeoutSeconds(TimeoutSeconds)
            .Select(reply =>
            {
                var json = reply.IsSuccess ? JsonNode.Parse(reply.Text) : null;
                if (json?["code"]?.GetValue<int>() != 200)
                    throw new StoreException(json?["message"]?.GetValue<string>() ?? $"HTTP {reply.StatusCode}");
                return json["data"] ?? new JsonObject();
            });
    }
}

/// <summary>A product of the store's catalogue. <see cref="Price"/> is in the store's currency, yen.</summary>
public sealed record StoreProduct(
    string Identifier, bool CanPurchase, string Title, string Description, decimal Price, string PriceText)
{
    internal static StoreProduct FromJson(JsonNode? row) => new(
        row!["product_id"]!.GetValue<string>(),
        row["can_purchase"]!.GetValue<bool>(),
        row["title"]!.GetValue<string>(),
        row["description"]!.GetValue<string>(),
        row["price"]!.GetValue<decimal>(),
        row["price_text"]!.GetValue<string>());
}

/// <summary>What a purchase has left the buyer with, as the backend reports it.</summary>
public sealed record StoreReceipt(StoreProduct Product, int PointPurchased, int PointFree, int PurchasePriceMonth)
{
    internal static StoreReceipt FromJson(StoreProduct product, JsonNode data) => new(
        product,
        data["point_purchased"]!.GetValue<int>(),
        data["point_free"]!.GetValue<int>(),
        data["purchase_price_month"]!.GetValue<int>());
}

/// <summary>The store's backend refused, or could not be reached.</summary>
public sealed class StoreException(string message) : Exception(message);

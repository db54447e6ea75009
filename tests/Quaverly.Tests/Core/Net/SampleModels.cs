/*
 * Supplies a small model and the API managers through which tests make calls. Pal offers plain,
 * reactive, list and raw JSON properties to fill, and PalApi's methods differ in path, parameters
 * and token kind.
 */
namespace Quaverly.Tests.Core.Net;

public sealed class Pal
{
    /// <summary>
    /// The setter is private, yet a fill must still reach it.
    /// </summary>
    public int id { get; private set; }
    public string? name { get; set; }
    /// <summary>
    /// Without a setter, a fill can only change the value inside, which keeps the subscribers.
    /// </summary>
    public ReactiveProperty<int> lv { get; } = new(5);
    public CustomReactiveProperty<bool>? is_follow { get; set; }
    public List<int>? card_ids { get; set; }
    public JsonNode? extra { get; set; }
    public JsonArray? tags { get; set; }

    [Count]
    public int count { get; set; }

    public float rate { get; set; }
    public ReactiveProperty<long> total { get; } = new(0);
}

public sealed class PalApi(Pal pal) : BaseModelApiManager<Pal>(pal)
{
    public List<string?> MappedPaths { get; } = [];

    public IObservable<Pal> Search(string name) => Call("pal/search", ("name", name));

    public IObservable<Pal> Login() => Call("pal/login", TokenKind.None);

    public IObservable<Pal> Resend() => Call("pal/resend", TokenKind.Day);

    public IObservable<Pal> Read(string path) => Call(path);

    public IObservable<ResponseStocks> Stock(params int[][] ids) =>
        Call<ResponseStocks>("pal//stock", ("day", DayOfWeek.Tuesday), ("ids", ids));

    /// <summary>
    /// Records the path before the base maps the data, so it is listed even if mapping throws.
    /// </summary>
    protected override void ProcessData(JsonNode data)
    {
        MappedPaths.Add(Path);
        base.ProcessData(data);
    }
}

public sealed class PalListApi() : BaseCollectionApiManager<List<Pal>, Pal>([])
{
    public IObservable<List<Pal>> List(int page) => Call("pal/list", ("page_no", page));

    protected override void InitCustomProperties() => CustomProperties["page"] = 0;
}

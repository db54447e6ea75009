namespace Quaverly.Game.Rewards;

/// <summary>Presents in the box or in the history. Both lists append: empty it first for a fresh one.</summary>
public sealed class PresentBoxCollection : CustomReactiveCollection<PresentBoxModel>
{
    public PresentBoxCollectionApiManager ApiManager => field ??= new(this);
}

public sealed class PresentBoxCollectionApiManager(PresentBoxCollection presents)
    : BaseCollectionApiManager<PresentBoxCollection, PresentBoxModel>(presents)
{
    private const string PageKey = "page";

    /// <summary>After a page of the history, the page to ask for next; 0 after the last.</summary>
    public int NextPage => GetInt(PageKey);

    public IObservable<PresentBoxCollection> PresentBoxList() => Call("presentbox/list");

    /// <summary>A reply without "page" ends the history, rather than leaving the previous page's number.</summary>
    public IObservable<PresentBoxCollection> PresentBoxLog(int page) => Observable.Defer(() =>
    {
        CustomProperties[PageKey] = 0;
        return Call("presentbox/log", ("page", page));
    });

    /// <summary>Receives every present that can be; those received leave the collection before the stream emits.</summary>
    public IObservable<ResponsePresentBoxGet> PresentboxGetAll() =>
        CallInto<ResponsePresentBoxGet>(null, "presentbox/get_all", TokenKind.Login);

    protected override void InitCustomProperties() => CustomProperties[PageKey] = 0;

    /// <summary>
    /// A present listed twice, on one page or on two, is shown once, as the first row that names it: it can be received
    /// only once. Rows that name none are left as they come.
    /// </summary>
    protected override bool IsKept(PresentBoxModel row) => row.id == 0 || Collection.All(present => present.id != row.id);

    protected override void ProcessData<T>(JsonNode data, T response)
    {
        if (Path == "presentbox/get_all" && response is ResponsePresentBoxGet grant)
            grant.Apply(data, Collection, IsDataUnread);
    }

    protected override void OnError(string url, Exception error) { }
}

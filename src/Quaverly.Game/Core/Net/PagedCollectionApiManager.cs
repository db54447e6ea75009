namespace Quaverly.Game.Core.Net;

/// <summary>A collection's calls whose replies come a page at a time, and say in "page" which page to ask for next.</summary>
public class PagedCollectionApiManager<TCollection, TModel>(TCollection collection)
    : BaseCollectionApiManager<TCollection, TModel>(collection)
    where TCollection : class, IList<TModel>, new()
    where TModel : class, new()
{
    private const string PageKey = "page";

    /// <summary>The page to ask for next; 0 after the last.</summary>
    public int NextPage => GetInt(PageKey);

    protected override void InitCustomProperties() => CustomProperties[PageKey] = 0;
}

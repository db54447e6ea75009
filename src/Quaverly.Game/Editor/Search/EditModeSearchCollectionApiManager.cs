using System.Globalization;

namespace Quaverly.Game.Editor.Search;

/// <summary>The catalogue's lists. A reply is appended to the sub-list of the search that asked for it.</summary>
public sealed class EditModeSearchCollectionApiManager(EditModeSearchCollection collection)
    : BaseCollectionApiManager<EditModeSearchCollection, EditModeSearchModel>(collection)
{
    /// <summary>Bit j of a category mask stands for category j + 1.</summary>
    public static readonly int[] BIT_FLAGS = [1, 2, 4, 8, 16, 32, 64, 128];

    private EDITMODE_SEARCH_MAIN_KIND _kindSearchMain;
    private EDITMODE_SEARCH_SUB_KIND _kindSearchSub;
    private int _id;
    private int _firstOfReply;

    /// <param name="id">The song for a search by song, the category mask for a search by category.</param>
    public IObservable<EditModeSearchCollection> EditModeSearchList(
        EDITMODE_SEARCH_MAIN_KIND main, EDITMODE_SEARCH_SUB_KIND sub, int id)
    {
        (_kindSearchMain, _kindSearchSub, _id) = (main, sub, id);
        return Call("maker/list", ListFields(main, sub, id));
    }

    public IObservable<EditModeSearchCollection> EditModePlayerList(string playerId)
    {
        _id = int.TryParse(playerId, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id) ? id : 0;
        return Call("maker/playerlist", ("user_id", playerId), ("player_id", playerId));
    }

    /// <summary>The fields of a list request; an unknown combination sends none.</summary>
    public static (string Name, object? Value)[] ListFields(
        EDITMODE_SEARCH_MAIN_KIND main, EDITMODE_SEARCH_SUB_KIND sub, int id) => (main, sub) switch
        {
            (EDITMODE_SEARCH_MAIN_KIND.MUSIC, _) => [("kind", "2"), ("music_id", id)],
            (EDITMODE_SEARCH_MAIN_KIND.FAVORITE, _) => [("kind", "4")],
            (EDITMODE_SEARCH_MAIN_KIND.CONDITION, EDITMODE_SEARCH_SUB_KIND.NEWARRIVAL) => [("kind", "1")],
            (EDITMODE_SEARCH_MAIN_KIND.CONDITION, EDITMODE_SEARCH_SUB_KIND.CATEGORY_SETTING) =>
                [.. CategoryFields(id), ("kind", "3")],
            _ => [],
        };

    /// <summary>One "category[i]" a chosen category, or the single category 0 when none is chosen.</summary>
    private static IEnumerable<(string Name, object? Value)> CategoryFields(int mask)
    {
        var chosen = Enumerable.Range(0, BIT_FLAGS.Length).Where(j => (mask & BIT_FLAGS[j]) != 0).ToList();
        return chosen.Count == 0
            ? [("category[0]", "0")]
            : chosen.Select((j, i) => ($"category[{i}]", (object?)(j + 1)));
    }

    protected override void ProcessData(JsonNode data)
    {
        var target = Path switch
        {
            "maker/playerlist" => Collection.userSearchCollection,
            "maker/list" => (_kindSearchMain, _kindSearchSub) switch
            {
                (EDITMODE_SEARCH_MAIN_KIND.MUSIC, _) => Collection.musicSearchCollection,
                (EDITMODE_SEARCH_MAIN_KIND.FAVORITE, _) => Collection.favoriteCollection,
                (EDITMODE_SEARCH_MAIN_KIND.CONDITION, EDITMODE_SEARCH_SUB_KIND.CATEGORY_SETTING) =>
                    Collection.categoryCollection,
                (EDITMODE_SEARCH_MAIN_KIND.CONDITION, EDITMODE_SEARCH_SUB_KIND.NEWARRIVAL) =>
                    Collection.newArrivalsCollection,
                _ => null,
            },
            _ => null,
        };
        target?.ApiManager.AppendRows(data);
    }

    /// <summary>
    /// A chart that one reply lists twice is shown once, as first listed. The rows of earlier replies stay as they are:
    /// a reply appends, and the search screen clears its list before each search.
    /// </summary>
    protected override bool IsKept(EditModeSearchModel row) =>
        IsFirstOfItsId(row, chart => chart.maker_id, _firstOfReply);

    /// <summary>Appends the rows of a reply to this manager's own list.</summary>
    private void AppendRows(JsonNode data)
    {
        _firstOfReply = Collection.Count;
        base.ProcessData(data);
    }

    protected override void OnError(string url, Exception error) { }
}

namespace Quaverly.Game.Events.Ranking;

// The strips of banners, and the ranking requests.
public sealed partial class RankingPastEventsController
{
    /// <summary>A strip shows at least this many banners, repeating its events to fill them.</summary>
    public const int LeastTiles = 8;

    /// <summary>
    /// The events of a strip in the order of its tiles: under <see cref="LeastTiles"/> events repeat in rounds until
    /// there are at least that many, forwards for point events and backwards for the others; more stand once each,
    /// the last first.
    /// </summary>
    public static List<int> TileOrder(IReadOnlyList<int> eventIds, bool isForward)
    {
        if (eventIds.Count == 0)
            return [];
        if (eventIds.Count >= LeastTiles)
            return [.. eventIds.Reverse()];

        var round = isForward ? eventIds : [.. eventIds.Reverse()];
        var rounds = (LeastTiles + eventIds.Count - 1) / eventIds.Count;
        return [.. Enumerable.Repeat(round, rounds).SelectMany(ids => ids)];
    }

    /// <summary>
    /// Asks for the ranking of the chosen event, unless one is being asked for: that one asks again when it ends if
    /// the choice has changed meanwhile.
    /// </summary>
    public void RenderRanking()
    {
        if (isShow && !loading)
            Render();
    }

    private IEnumerator CreatePastEventsTitleList()
    {
        var eventIds = ScreenManager.Data<Data>().eventIds;
        foreach (var strip in Strips)
        {
            strip.EventIds = [];
            foreach (var row in QuorinMasterData.Tables.eventInfo.Where(row => row.kind == (int)strip.Kind))
                strip.EventIds.AddRange(eventIds.Where(id => id == row.id));
            strip.Toggle.Interactable = strip.EventIds.Count > 0;
        }

        // The first kind that has events is shown first, so that the screen never opens on an empty strip.
        if (StripOf(SelectedEventType) is { EventIds.Count: 0 } && Strips.FirstOrDefault(strip => strip.EventIds.Count > 0) is { } first)
            SelectedEventType = first.Kind;
        foreach (var strip in Strips)
            strip.Toggle.SetSilently(strip.Kind == SelectedEventType);

        foreach (var strip in Strips)
        {
            strip.Loop.ShiftCountData = 2;
            foreach (var id in TileOrder(strip.EventIds, isForward: strip.Kind == EVENT_KIND.LIVE_POINT))
                TitleTemplate.Instantiate(strip.Content).Render(id);
            yield return null;
            yield return null;
            strip.Loop.Init();
        }
    }

    private void RenderTitle()
    {
        if (StripOf(SelectedEventType) is not { } shown)
            return;

        foreach (var strip in Strips)
            strip.View.SetActive(strip == shown);
        if (shown.EventIds.Count > 0)
            RenderRanking();
    }

    private void OnCentred(Strip strip, Node centred)
    {
        if (centred.Get<RankingPastEventsTitleList>() is not { } tile)
            return;

        var kind = (EVENT_KIND?)EventModel.FindMaster(tile.eventId)?.kind;
        if (Strips.FirstOrDefault(candidate => candidate.Kind == kind) is { } owner)
            owner.Selected = tile.eventId;
        RenderRanking();
    }

    /// <summary>Each request fills a collection of its own, so that the rows shown are exactly the latest reply's.</summary>
    private void Render()
    {
        ChildrenManager.RemoveAll(true);
        ChildrenManager.Dispose();
        var collection = rankingEventCollection = [];
        ChildrenManager.SetCollection(
            SelectedRankType == RankType.MyRank ? collection.playerCollection : collection.topCollection);
        requested = (SelectedEventType, SelectedEventId, SelectedRankType);
        if (requested.EventId <= 0)
            return;

        loading = true;
        SetRankToggles(false);
        collection.ApiManager.Event01Ranking(requested.EventId)
            .Subscribe(this, _ => Fetched(collection), _ => Fetched(collection));
    }

    private void Fetched(Event01RankingCollection collection)
    {
        if (collection != rankingEventCollection)
            return;

        loading = false;
        ToggleRankTypeTop100.Interactable = !ToggleRankTypeTop100.IsOn;
        ToggleRankTypeMyRank.Interactable = !ToggleRankTypeMyRank.IsOn;
        ChildrenManager.UpdateEventKind(SelectedEventType);
        if ((SelectedEventType, SelectedEventId, SelectedRankType) != requested)
            RenderRanking();
    }
}

/*
 * Builds the strip of jackets for the selected unit and controls how its items appear.
 * RenderMusicList adds the jackets unseen and starts SetStripGoing, which waits two frames, turns
 * the loop to the remembered song, fades the view in and then unlocks the tabs. From then on
 * FadeEnds sets the opacity of the items whenever the loop moves. ClearStrip stops a build under
 * way and removes the items, and has to come before a new build, because RenderMusicList counts
 * the children already there.
 */
namespace Quaverly.Game.LiveFlow.Top;

// Building, ordering and fading the strip. Positions count its items from the left, those out of view included.
public sealed partial class MusicListManager
{
    /// <summary>The items that lie before the five in view.</summary>
    public const int LeadingItems = 2;

    public const int CentrePosition = 4;

    /// <summary>How far the loop's base order lies below the screen's.</summary>
    public const int OrderBelowScreen = 10;

    private const int FewestItems = 8;
    private const float GroupFadeSeconds = 0.2f;
    private const float GroupPauseSeconds = 0.1f;
    private const double UnlockSeconds = 0.25;

    /// <summary>
    /// Each group starts 0.1 s after the one before: the centre at 0, its neighbours at 0.1 and the
    /// outer pair at 0.2 s, so that the last fade ends at 0.4 s.
    /// </summary>
    private static readonly int[][] fadeInOrder = [[4], [3, 5], [2, 6]];

    private IDisposable? rebuilding;
    private IDisposable? valueChanges;

    public void UpdateSortingOrder()
    {
        Loop.BaseSortingOrder = host.Canvas.SortingOrder - OrderBelowScreen;
        Loop.InitLayout(1, isNext: false, isInit: true);
        // The arrows come after the layout, and take the higher of the two orders so that they lie
        // below neither the jackets nor the screen.
        foreach (var arrow in (Button[])[ButtonToPrev, ButtonToNext])
            arrow.Node.Get<SortingLayer>()!.Order = Math.Max(Loop.MaxSortingOrder, host.Canvas.SortingOrder);
    }

    /// <summary>Fades the jackets in view, from the centre outwards.</summary>
    public void FadeMusicList(bool fadeIn)
    {
        foreach (var (turn, positions) in fadeInOrder.Index())
        {
            // Positions that a short strip lacks yield null, which OfType leaves out.
            foreach (var item in positions.Select(Container.Children.ElementAtOrDefault).OfType<Node>())
                Tween.Fade(item, fadeIn ? 1 : 0, GroupFadeSeconds).Delayed(turn * GroupPauseSeconds);
        }
    }

    /// <param name="travel">How far the strip has moved from its rest, from 0 to 1 item.</param>
    private static float AlphaAt(int position, float travel, bool isNext) => position switch
    {
        1 => isNext ? 0 : travel,
        2 => isNext ? 1 - travel : 1,
        3 or 4 or 5 => 1,
        6 => isNext ? 1 : 1 - travel,
        7 => isNext ? travel : 0,
        _ => 0,
    };

    private List<MasterMusic> SongsOfUnit() =>
    [
        .. QuorinMasterData.Tables.music
            .Where(song => song.unit_id == selectedUnitId && song.IsAvailable)
            .Where(song => !song.IsHide || Player.Model.liveStage.HasMusicByMusicId(song.id))
            .OrderBy(song => song.order),
    ];

    private void ClearStrip()
    {
        rebuilding?.Dispose();
        Loop.Suspend();
        // Walks a copy, since destroying an item changes the list of children.
        foreach (var item in Container.Children.ToList())
            item.DestroyNow();
    }

    private void RenderMusicList()
    {
        var songs = SongsOfUnit();
        // Adds the whole list each time, so the songs keep their order around the loop: 3 songs
        // give 9 items, 12 songs give 12. An empty list would never reach the minimum, hence the
        // check of the count.
        while (songs.Count > 0 && Container.Children.Count < FewestItems)
            songs.ForEach(AddJacket);
        rebuilding = Frames.FromRoutine(() => SetStripGoing(songs)).Subscribe(this);
    }

    private void AddJacket(MasterMusic song)
    {
        var jacket = JacketTemplate.Instantiate(Container);
        jacket.masterMusic = song;
        jacket.Init();
        jacket.SetCollection(Player.Model.liveStage);
        jacket.Render();
        jacket.Node.Get<CanvasGroup>()!.Alpha = 0;
    }

    private IEnumerator SetStripGoing(List<MasterMusic> songs)
    {
        // While the strip is set up, FadeEnds must not listen: it stops the tweens of the items
        // and sets their opacity at once, which would cut the fade-in short.
        valueChanges?.Dispose();
        ProtectiveWall.Show();
        yield return Wait.Frames(2);

        Loop.ShiftCountData = CalcInfiniteLoopShiftCountData(songs);
        Loop.Init();
        UpdateSortingOrder();
        FadeMusicList(fadeIn: true);
        yield return null;

        valueChanges = Loop.OnValueChangedObservable().Subscribe(this, FadeEnds);
        yield return Frames.Timer(UnlockSeconds).ToWait();

        EnableTabs(true);
        ProtectiveWall.Hide();
    }

    /// <summary>The further turns that bring the remembered song, or else the first, to the centre.</summary>
    private int CalcInfiniteLoopShiftCountData(List<MasterMusic> songs)
    {
        const int FirstToCentre = CentrePosition - LeadingItems;
        var remembered = Record.selectedMusic.GetValueOrDefault(selectedUnitId);
        var index = songs.FindIndex(song => song.id == remembered);
        // Later songs need fewer turns. Of 5 songs, the one at index 3 needs 2 + 5 - 3 = 4; the
        // one at index 0 needs 7, a full round more than the 2 that would do.
        return index < 0 ? FirstToCentre : FirstToCentre + songs.Count - index;
    }

    private void FadeEnds((float Fraction, bool IsNext) travel)
    {
        for (var position = 0; position < Container.Children.Count; position++)
        {
            var item = Container.Children[position];
            Tween.StopAll(item);
            // The fraction may be negative or exceed 1, so its size is capped. A quarter of the
            // way to the next item, position 2 is at 0.75 and position 7 at 0.25.
            item.Get<CanvasGroup>()!.Alpha = AlphaAt(position, Math.Min(Math.Abs(travel.Fraction), 1), travel.IsNext);
        }
    }
}

/*
 * Drives a single carousel item: its picture, its tint, whether it can be tapped, and the badges,
 * rank icons and buy button that go with it. The owner sets masterMusic and calls Init and
 * SetCollection before Render, which reads both the song and the records. Render(movie) stores the
 * choice, and later calls of Render() work from it until another is made or the number of records
 * changes, which brings back the plain song. Taps and purchases go up to the IMusicList on the
 * root node. Rank icons follow a path of their own, through RenderRankIcon and the loading of a
 * chart.
 */
using Quaverly.Game.Events;
using Quaverly.Game.Live.Play;
using Quaverly.Game.LiveFlow.Goals;
using Quaverly.Game.LiveFlow.Model;

namespace Quaverly.Game.LiveFlow.Top;

/// <summary>One jacket of the song carousel: the song's, or the still of its chosen music video.</summary>
public sealed partial class MusicList : UIController
{
    /// <summary>The jacket that stands for every song that the player does not hold.</summary>
    public const int PlaceholderJacketId = 0;

    private const float FrameFadeSeconds = 0.15f;

    private static readonly Color LockedTint = Color.FromBytes(137, 137, 137);

    private LiveStageCollection collection = null!;
    private IDisposable? countChanges;
    private IDisposable? chartLoad;

    public interface IMusicList
    {
        void OnClick();

        /// <summary>Offers the video, and emits whether it was unlocked.</summary>
        IObservable<bool> OnClickBy(MasterStageMovie movie);
    }

    public MasterMusic masterMusic { get; set; } = null!;

    /// <summary>Null for the plain song.</summary>
    public MasterStageMovie? masterStageMovie { get; private set; }

    private IMusicList Host => Node.Root.Get<IMusicList>()!;

    private bool IsMovieLocked =>
        masterStageMovie is { } movie && !Player.Model.liveStageMovie.HasMusicByMovieId(movie.id);

    private bool IsPointEventSong => EventModel.GetActiveEventIdAll(activeOnly: true).Exists(eventId =>
        EventModel.IsEventMusic(eventId, masterMusic.id) && EventModel.GetEventKind(eventId) == EVENT_KIND.LIVE_POINT);

    public void Init()
    {
        HideRankIcons();
        foreach (var part in (SceneObject[])[Frame, BadgeNew, BadgeEvent, TextMovieNotHeld, TextMovieNotPlayable])
            part.Node.SetActive(false);
        ClickEvent(ButtonJacket, Host.OnClick);
        ClickEventWithLockUnlockByStream(ButtonBuy, Buy);
    }

    public void SetCollection(LiveStageCollection records)
    {
        collection = records;
        countChanges?.Dispose();
        countChanges = records.ObserveCountChanged().Subscribe(this, _ =>
        {
            // A chart that is still loading is dropped first, or its ranks would appear later from
            // a record taken before this change.
            chartLoad?.Dispose();
            Render(movie: null);
        });
    }

    public void Render(MasterStageMovie? movie)
    {
        masterStageMovie = movie;
        Render();
    }

    public void Render()
    {
        // Hidden on each pass, because only RenderPicture shows it again, and that call is skipped
        // for a song not held and for a video that cannot be played.
        HideBuyButton();
        if (!collection.HasMusicByMusicId(masterMusic.id))
        {
            ButtonJacket.Interactable = false;
            HideRankIcons();
            ImageManager.Set(PlaceholderJacketId, ImageManager.Type.Music, ImageJacket);
            return;
        }

        var isUnplayable = masterStageMovie is not null && !MovieStreamManager.IsMovieSupported;
        TextMovieNotPlayable.SetActive(isUnplayable);
        ImageJacket.Color = isUnplayable || IsMovieLocked ? LockedTint : Color.White;
        if (!isUnplayable)
            RenderPicture();
        BadgeNew.SetActive(collection.IsNew(masterMusic.id));
        BadgeEvent.SetActive(IsPointEventSong);
    }

    /// <summary>Lights the jacket up and lets it be tapped, or not.</summary>
    public void Activate(bool active)
    {
        ButtonJacket.Interactable = active;
        if (active)
        {
            Frame.SetActive(true);
            Tween.Fade(Frame, 1, FrameFadeSeconds);
        }
        else if (Frame.IsActive)
        {
            // The frame stays active until the fade is over; switched off at once, it would vanish
            // without fading.
            Tween.Fade(Frame, 0, FrameFadeSeconds).Then(() => Frame.SetActive(false));
        }
    }

    /// <summary>Only for a locked video that has a price.</summary>
    public void ShowBuyButton()
    {
        if (masterStageMovie is not { IsFree: false } movie || !IsMovieLocked)
            return;

        ButtonBuy.Caption = movie.item_id == MasterItem.PointPurchasedId ? "購入する" : "解放する";
        ButtonBuy.SetActive(true);
    }

    public void HideBuyButton() => ButtonBuy.SetActive(false);

    /// <summary>
    /// Needs both the player's record of the stage and a row of goals for it; if either is missing,
    /// the icons are hidden. Otherwise they keep their state until the chart has loaded, and also
    /// if the load fails.
    /// </summary>
    public void RenderRankIcon(MasterStage stage)
    {
        // Ends the load begun for an earlier stage, whose ranks could otherwise arrive late and
        // replace those of this one.
        chartLoad?.Dispose();
        var goal = QuorinMasterData.Tables.stageGoal.Find(row => row.stage_id == stage.id);
        if (collection.FindByStageId(stage.id) is not { } record || goal is null)
        {
            HideRankIcons();
            return;
        }

        // The chart is not read here: loading it now has it ready for the live.
        chartLoad = LiveStageGame.LoadChart(stage).Subscribe(this, _ => ShowRanks(record, goal), onError: _ => { });
    }

    /// <summary>
    /// Emits false at once for the plain song. For a video it passes on the host's answer, and
    /// after an unlocking renders again, so that the lock is checked anew; the jacket may be
    /// destroyed while the answer is awaited, hence the check.
    /// </summary>
    public IObservable<bool> Buy() => masterStageMovie is not { } movie
        ? Observable.Return(false)
        : Host.OnClickBy(movie).Do(isUnlocked =>
        {
            if (isUnlocked && !IsDestroyed)
                Render();
        });

    private void RenderPicture()
    {
        TextMovieNotHeld.SetActive(IsMovieLocked);
        // A locked video with a price falls through both branches and leaves the button as it was,
        // while a locked free one cannot be tapped.
        if (!IsMovieLocked)
            ButtonJacket.Interactable = true;
        else if (masterStageMovie!.IsFree)
            ButtonJacket.Interactable = false;
        ShowBuyButton();

        var picture = masterStageMovie?.img_file_name ?? masterMusic.id.ToString();
        ImageManager.Set(picture, ImageManager.Type.Music, ImageJacket);
    }

    private void ShowRanks(LiveStageModel record, MasterStageGoal goal)
    {
        foreach (var (kind, panel, icon) in RankIcons)
        {
            var best = kind.ValueIn(record);
            // Turns a count into an index of RankSprites: three thresholds reached give 2, and
            // none gives -1, which hides the panel.
            var rank = MasterStageGoal.RanksReached(best, kind.ThresholdsIn(goal)) - 1;
            panel.SetActive(rank >= 0);
            if (rank >= 0)
                icon.Sprite = RankSprites[rank];
        }
    }

    private void HideRankIcons()
    {
        foreach (var rank in RankIcons)
            rank.Panel.SetActive(false);
    }
}

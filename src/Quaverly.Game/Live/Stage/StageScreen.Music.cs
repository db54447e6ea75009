using Quaverly.Game.Screens.Text;

namespace Quaverly.Game.Live.Stage;

// The song's jacket, title and description.
public sealed partial class StageScreen
{
    private const double MarqueeDelay = 0.1;

    private readonly Dictionary<int, Sprite?> _musicSprites = [];
    private IDisposable? _disposableMarquee;

    /// <summary>It also runs at the first update, which brings the ray up.</summary>
    private Fade _showing = new(0, 1);

    private Fade _hiding;

    public CanvasGroup MusicInfo { get; init; } = null!;
    public Image Jacket { get; init; } = null!;
    public Label MusicTitle { get; init; } = null!;
    public Label MusicDescription { get; init; } = null!;

    /// <summary>Stands in for <see cref="MusicTitle"/>, and scrolls a title that is too long.</summary>
    public Marquee2 Marquee { get; init; } = null!;

    /// <summary>Loads the jackets of a medley, so that no song change has to wait for one.</summary>
    public IObservable<Unit> LoadMusicImages(IEnumerable<MasterMusic> songs)
    {
        _musicSprites.Clear();
        return songs
            .Select(song => LoadJacket(song).Do(jacket => _musicSprites[song.id] = jacket))
            .Merge()
            .AsSingleUnit();
    }

    public void RenderMusic(MasterMusic song, bool useMarquee)
    {
        ArmMarquee();
        if (_musicSprites.TryGetValue(song.id, out var preloaded))
            Show(preloaded);
        else
            LoadJacket(song).Subscribe(this, Show);

        Marquee.SetActive(useMarquee);
        if (useMarquee)
            StartMarquee(song.name);

        void Show(Sprite? jacket)
        {
            (Jacket.Sprite, MusicTitle.Text) = (jacket, song.name);
            MusicDescription.Text = song.description.Replace("\\n", "\n");
            MusicInfo.SetActive(true);
            MusicTitle.SetActive(!useMarquee);
            (_showing, _isShiny) = (new Fade(0, 1), true);
        }
    }

    public void HideMusic() => _hiding = new Fade(1, 0);

    protected override void OnAttached()
    {
        MusicInfo.Alpha = 0;
        MusicInfo.SetActive(false);
        MusicTitle.SetActive(false);
    }

    /// <summary>It also announces the song's letters, so that they are rasterised before it is shown.</summary>
    private IObservable<Sprite?> LoadJacket(MasterMusic song)
    {
        MusicTitle.FurtherCharacters += song.name;
        MusicDescription.FurtherCharacters += song.description;
        return ImageManager.Load(song.id, ImageManager.Type.Music);
    }

    private void StartMarquee(string title)
    {
        (Marquee.Visible, Marquee.Messages) = (true, [title]);
        Marquee.Init();
        if (!Marquee.IsSizeOver())
            return;

        // The marquee is part of the details, which appear only with the jacket.
        Frames.Timer(MarqueeDelay).Then(() => Frames.EveryFrame().FirstAsync(_ => Marquee.IsLive))
            .Subscribe(this, _ => Marquee.Show());
    }

    /// <summary>Scrolls the title out when it has come in, and in again when it has gone.</summary>
    private void ArmMarquee()
    {
        _disposableMarquee?.Dispose();
        var shown = Marquee.OnShowCompleteObservable().Do(_ => Marquee.Hide());
        _disposableMarquee = shown.Merge(Marquee.OnHideCompleteObservable()).Subscribe(this, onCompleted: () =>
        {
            ArmMarquee();
            Marquee.Init();
            Marquee.Show();
        });
    }

    private void UpdateShowing()
    {
        if (!_showing.IsRunning)
            return;
        ShinyRayUsingUpdate(0, RayAlpha, true);
        MusicInfo.Alpha = _showing.Step() ?? MusicInfo.Alpha;
    }

    private void UpdateHiding()
    {
        if (!_hiding.IsRunning)
            return;
        MusicInfo.Alpha = _hiding.Step() ?? MusicInfo.Alpha;
        if (_hiding.IsRunning)
            return;
        ShinyRayUsingUpdate(RayAlpha, 0, false);

        // Nobody sees it scroll any more.
        Marquee.StopAllRoutines();
    }
}

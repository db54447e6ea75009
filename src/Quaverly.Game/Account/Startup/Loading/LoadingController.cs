namespace Quaverly.Game.Account;

/// <summary>The screen behind <see cref="LoadingScreen"/>.</summary>
public sealed partial class LoadingController : ScreenController
{
    public const string MESSAGE = "Loading";

    private const float CoveringScale = 10;
    private const float GrowSeconds = 0.7f;
    private const float SecondCircleDelay = 0.4f;
    private const float FirstCircleAlpha = 0.58f;
    private const float FadeSeconds = 1;
    private const float DotSeconds = 0.5f;
    private const int MostDots = 3;
    private const int CharactersForColor = 11;

    private (ScreenVisit From, ScreenName To) change;
    private IDisposable? growth;
    private IDisposable? fade;
    private float sinceDot;
    private int dotCount;

    public Label TextLoading { get; set; } = null!;

    public Image ImageSppiner { get; set; } = null!;

    public Image ImageCircle1 { get; set; } = null!;

    public Image ImageCircle2 { get; set; } = null!;

    /// <summary>What adorns the cover once it is complete.</summary>
    public Node Ornaments { get; set; } = null!;

    /// <summary>The spinner's degrees a second.</summary>
    public float Speed { get; set; } = 90;

    /// <summary>From a show until the end of the fade.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>The player can already act during the fade, so a show at that time must not be lost.</summary>
    private bool IsTaken => IsVisible && fade is null;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        yield return null;
        callback(true);
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        Init();
        observer.OnCompleted();
    }

    public override void ShowAnimation(TransitionInfo info) => Slide(QuorinScreenAnimation.Type.ShowNone, info);

    public override void HideAnimation(TransitionInfo info) => Slide(QuorinScreenAnimation.Type.HideNone, info);

    public void Show(ScreenName fromScreenName, ScreenName toScreenName) =>
        Show(Manager.VisitOf(fromScreenName), toScreenName);

    /// <summary>
    /// Covers the display and then changes from the screen of the visit, unless the player has left that screen since,
    /// or is leaving it: then nothing is covered. What was asked for on a screen belongs to that stay alone.
    /// </summary>
    public void Show(ScreenVisit from, ScreenName toScreenName)
    {
        if (IsTaken)
            return;
        if (!Manager.IsStillOn(from))
        {
            Log.Warning($"[Loading] {from.Screen}は既に離れています > {toScreenName}");
            return;
        }

        HideDownloadBar();
        change = (from, toScreenName);
        Show();
    }

    public void Show()
    {
        if (IsTaken)
            return;

        fade?.Dispose();
        (fade, IsVisible) = (null, true);
        ProtectiveWall2.Show();
        ShowByScreenName(Name);
    }

    public void Hide()
    {
        if (!IsTaken)
            return;

        ProtectiveWall2.Hide();
        ShowSpinner(false);
        fade = AnimationUtility.FromToNum(1, 0, FadeSeconds)
            .Subscribe(this, alpha => CanvasGroup.Alpha = alpha, onCompleted: OnFaded);
    }

    protected override void OnShowComplete(TransitionInfo info) => Render();

    protected override void OnHideComplete(TransitionInfo info)
    {
        Init();
        base.OnHideComplete(info);
    }

    protected override void OnUpdate()
    {
        if (!ImageSppiner.Node.IsActiveInHierarchy)
            return;

        ImageSppiner.Node.Rotation += Speed * Clock.DeltaTime;
        sinceDot += Clock.DeltaTime;
        if (sinceDot < DotSeconds)
            return;

        TextLoading.Text = MESSAGE + new string('.', dotCount);
        (dotCount, sinceDot) = ((dotCount + 1) % (MostDots + 1), 0);
    }

    private static Color AnyCharacterColor()
    {
        var cast = QuorinMasterData.IsExist ? QuorinMasterData.Tables.character : [];
        var character = cast.ElementAtOrDefault(Dice.Range(0, Math.Min(cast.Count, CharactersForColor)));
        return character?.ImageColor ?? Palette.Pink;
    }

    private void Init()
    {
        TextLoading.Text = MESSAGE;
        ShowSpinner(false);
        Ornaments.SetActive(false);
        ImageCircle1.SetActive(true);
        ImageCircle2.Scaled(0).Color = AnyCharacterColor();
        ImageCircle1.Scaled(0).Color = ImageCircle2.Color.WithAlpha(FirstCircleAlpha);
    }

    private void Render()
    {
        growth?.Dispose();
        growth = Grow(ImageCircle1, 0).Merge(Grow(ImageCircle2, SecondCircleDelay))
            .Subscribe(this, onCompleted: OnCovered);

        static IObservable<float> Grow(Image circle, float delay) =>
            AnimationUtility.FromToNum(0, CoveringScale, GrowSeconds, delay).Do(scale => circle.Scaled(scale));
    }

    private void OnCovered()
    {
        var (visit, to) = change;
        var from = visit.Screen;
        change = default;
        Log.Info($"[Loading] from: {from} to: {to}");
        ShowSpinner(IsTaken);
        Ornaments.SetActive(IsTaken);
        ImageCircle1.SetActive(false);
        if (from == ScreenName.None || to == ScreenName.None)
            return;

        // The cover takes a second to close, and the screen may be left meanwhile by a change that no tap began, as
        // one that it had set going itself: the screen then shown is left as it is, uncovered.
        if (!Manager.IsStillOn(visit))
        {
            Log.Warning($"[Loading] {from}は既に離れています > {to}");
            StartRoutine(GiveWay());
            return;
        }

        Manager.ChangeScreen(from, to).Subscribe(this, onError: _ => StartRoutine(GiveWayBackTo(from)));
    }

    /// <summary>Uncovers whatever screen the player is on once its change has ended, and lets it decide on back.</summary>
    private IEnumerator GiveWay()
    {
        yield return Wait.While(() => Manager.HasPendingChange);
        Manager.GetScreen<BackButtonPanelController>()?.ToggleBack(Manager.CrntScreenName);
        Hide();
    }

    /// <summary>The screen that would have lifted the cover is not coming, but may have sent another.</summary>
    private IEnumerator GiveWayBackTo(ScreenName screen)
    {
        yield return Wait.While(() => Manager.HasPendingChange);
        if (!Manager.IsCrntScreen(screen))
            yield break;

        Manager.GetScreen<BackButtonPanelController>()?.ToggleBack(screen);
        Hide();
    }

    private void OnFaded()
    {
        (fade, IsVisible) = (null, false);
        HideByScreenName(Name);
        HideDownloadBar();
    }

    private void ShowSpinner(bool isShown)
    {
        TextLoading.SetActive(isShown);
        ImageSppiner.SetActive(isShown);
    }
}

/*
 * Fetches today's sheets and their pictures, then runs them one at a time on two reused page
 * components. OnInitialize prepares the data, OnShowStart sets the first phase, and OnUpdate moves
 * from Covered to a running page. That page hands control back through RequestNextPage. pageIndex
 * points into both sheets and backgrounds, so the two must keep the same order.
 */
namespace Quaverly.Game.Rewards.LoginBonus;

/// <summary>Shows each of today's sheets as a page, with the loading screen between them, then leads home.</summary>
public sealed partial class LoginBonusController : ScreenController, IScreenInfo
{
    /// <summary>How long a page waits under the loading screen before it starts.</summary>
    public const float MASK_FADE_TIME = 1.75f;

    private const float NoSheetSeconds = 1;

    private LoginBonusCollection sheets = [];
    private int pageIndex;
    /// <summary>
    /// Counts up under cover and down while a page runs, so a page that ends early leaves a shorter
    /// wait: after 1 second of running, 0.75 is left and the next cover lasts 1 second instead of
    /// 1.75.
    /// </summary>
    private float maskFadeTimer;
    private Phase phase;

    private enum Phase
    {
        NotShown,
        Covered,
        PageRunning,
        Done,
    }

    public LoginBonusPageLoop PageLoop { get; set; } = null!;
    public LoginBonusPageSpecial PageSpecial { get; set; } = null!;

    public DateTime openSceneDateTime { get; private set; }

    public ScreenGroup Group => ScreenGroup.None;

    public string Title => "";

    /// <summary>Whatever keeps the pages from being shown, the player still gets home.</summary>
    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        var start = GameData.InitializeData().ToOutcome();
        yield return start;
        if (start.Error is { } error)
        {
            Failures.Note(error);
            callback(false);
            yield break;
        }

        Log.Info($"User : {Player.Model.name}");
        var preparation = PreparePages().ToOutcome();
        yield return preparation;
        if (preparation.Error is { } obstacle)
            Log.Error(obstacle.Message);

        // A request that is not OK can still end without an error, as PreparePages then returns
        // Frames.Done, so IsOk has to be asked as well as Failed.
        var hasPages = !preparation.Failed && sheets.ApiManager.IsOk && sheets.Count > 0;
        if (!hasPages)
            ToHome();
        callback(hasPages);
    }

    public override void ShowAnimation(TransitionInfo info) => Slide(QuorinScreenAnimation.Type.ShowNone, info);

    public override void HideAnimation(TransitionInfo info) => Slide(QuorinScreenAnimation.Type.HideNone, info);

    /// <summary>Called by a page when it is done.</summary>
    public void RequestNextPage()
    {
        // Moves the phase only; the next page starts later, from OnUpdate. With 2 sheets the first
        // call gives index 1 and covers, the second gives 2 and leads home.
        phase = ++pageIndex < sheets.Count ? Phase.Covered : Phase.Done;
        if (phase == Phase.Covered)
            LoadingScreen.Show();
        else
            LoginBonusEndToHome();
    }

    public void ToHome() => ChangeScreen(ScreenName.Home).Forget();

    public void LoginBonusEndToHome() => LoadingScreen.Show(ScreenName.LoginBonus, ScreenName.Home);

    protected override void OnCreated()
    {
        PageLoop.SetActive(false);
        PageSpecial.SetActive(false);
        // Read once, so that the special sheets derive the start of their next day from the same
        // moment, even if the day border passes meanwhile.
        openSceneDateTime = Clock.Now;
    }

    protected override void OnShowStart(TransitionInfo info) => phase = Phase.Covered;

    protected override void OnUpdate()
    {
        switch (phase)
        {
            case Phase.Covered:
                maskFadeTimer = Math.Min(maskFadeTimer + Clock.DeltaTime, MASK_FADE_TIME);
                if (maskFadeTimer >= MASK_FADE_TIME)
                    UncoverNextPage();
                break;
            case Phase.PageRunning:
                maskFadeTimer = Math.Max(maskFadeTimer - Clock.DeltaTime, 0);
                break;
        }
    }

    private IObservable<Unit> PreparePages()
    {
        sheets = [];
        return sheets.ApiManager.LoginbonusGet().Then(() =>
            !sheets.ApiManager.IsOk ? Frames.Done
            : sheets.Count == 0 ? Frames.Timer(NoSheetSeconds)
            : StartLoadImage());
    }

    private void UncoverNextPage()
    {
        // Skips a sheet that its page refuses, without covering again: if index 1 of 3 sheets is
        // broken, index 2 starts in the same frame. If none is left, the index reaches Count and
        // the player goes home.
        while (pageIndex < sheets.Count && !StartPage(sheets[pageIndex], backgrounds[pageIndex]))
            pageIndex++;

        phase = pageIndex < sheets.Count ? Phase.PageRunning : Phase.Done;
        if (phase == Phase.PageRunning)
            LoadingScreen.Hide();
        else
            ToHome();
    }

    private bool StartPage(LoginBonusModel sheet, Sprite? background)
    {
        var isLoop = sheet.loginbonusKind == LoginBonusKind.Loop;
        PageLoop.SetActive(isLoop);
        PageSpecial.SetActive(!isLoop);
        return isLoop
            ? PageLoop.StartPage(sheet, background, sdCharacter, sdCharSprite)
            : PageSpecial.StartPage(sheet, background);
    }
}

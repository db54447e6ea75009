/*
 * Keeps one header of each kind, and slides it in and out on request. The static Show and Hide act
 * on the stored instance and do nothing while there is none, or when it is already in the wanted
 * state.
 */
namespace Quaverly.Game.Account;

/// <summary>A status header of which there is one, and which slides in and out at the top of the screen.</summary>
public abstract class StatusHeader<T> : BasePlayerStatus where T : StatusHeader<T>
{
    private const float Raised = 300;
    private const float SlideInSeconds = 0.2f;
    private const float SlideOutSeconds = 0.35f;

    private static readonly PerRun<T?> Stored = new();

    private readonly SerialDisposable slide = new();

    public static T? Instance => Stored.Value.OrNull();

    public OnPressObserver OnPressObserver { get; set; } = null!;

    public bool IsVisible { get; private set; }

    public static void Show()
    {
        if (Instance is not { IsVisible: false } header)
            return;

        // Set as the slide starts, not when it ends, so a Hide can turn back a header that is
        // still coming in.
        header.IsVisible = true;
        header.SetActive(true);
        // Called on each show: Init returns at once if it has run, and tries again if there was no
        // player before.
        header.Init();
        header.Slide(Raised, 0, SlideInSeconds, header.OnSlidIn);
    }

    public static void Hide()
    {
        if (Instance is not { IsVisible: true } header)
            return;

        header.IsVisible = false;
        header.Slide(0, Raised, SlideOutSeconds, () => header.SetActive(false));
    }

    public void ToggleNorificationAPInfo(OnPressObserver onPressObserver) =>
        NotificationAPInfo.Toggle(onPressObserver.IsPressing);

    protected virtual void OnSlidIn() { }

    protected override void OnCreated()
    {
        // A second header of the same kind removes itself and leaves the first one stored.
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Stored.Value = (T)this;
        OnPressObserver.OnPressObservable().Subscribe(this, ToggleNorificationAPInfo);
        SetActive(false);
    }

    /// <summary>
    /// Assigning the new slide disposes of the old one, whose end action then no longer runs.
    /// Without this, a hide overtaken by a show would still switch the header off.
    /// </summary>
    private void Slide(float from, float to, float seconds, Action then) => slide.Disposable =
        AnimationUtility.FromToNum(from, to, seconds).Subscribe(this, y => Node.Y = y, onCompleted: then);
}

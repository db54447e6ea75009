namespace Quaverly.Game.Screens.Manager;

public abstract partial class ScreenController
{
    /// <summary>The timed transition whose completion is still to come, if any.</summary>
    private (TransitionInfo Info, Routine Routine)? timedTransition;

    /// <summary>
    /// True while a closing that an opening has overtaken ends with its notice: the screen stays, and must not be
    /// unloaded as one that has gone.
    /// </summary>
    public bool IsReopening { get; private set; }

    /// <summary>Whether a reload has dropped the screen; see <see cref="Drop"/>.</summary>
    private bool isDropped;

    /// <summary>
    /// A reload has dropped the screen with the rest of the world before it. Its scene goes in a later frame, and a
    /// transition that ends in between, or that the unloading cuts off, now ends quietly, with no notice and no hook:
    /// the listeners of the fresh screens know a screen only by its name, and would take it for the fresh one. A title
    /// cut off as it gave way to the preload would have the fresh title unloaded as the screen that had been left.
    /// </summary>
    internal void Drop() => isDropped = true;

    /// <summary>Emits once, the next time the other screen starts to show. A second request replaces the first.</summary>
    public IObservable<Unit> OnShowStartObservable(ScreenName checkScreenName) =>
        Manager.OnShowStartObservable(Name, checkScreenName);

    public IObservable<Unit> OnShowCompleteObservable(ScreenName checkScreenName) =>
        Manager.OnShowCompleteObservable(Name, checkScreenName);

    public IObservable<Unit> OnHideStartObservable(ScreenName checkScreenName) =>
        Manager.OnHideStartObservable(Name, checkScreenName);

    public IObservable<Unit> OnHideCompleteObservable(ScreenName checkScreenName) =>
        Manager.OnHideCompleteObservable(Name, checkScreenName);

    public IObservable<TransitionNotice> OnShowStartObservableFullTime() => Manager.OnShowStartObservableFullTime();

    public IObservable<TransitionNotice> OnShowCompleteObservableFullTime() => Manager.OnShowCompleteObservableFullTime();

    public IObservable<TransitionNotice> OnHideStartObservableFullTime() => Manager.OnHideStartObservableFullTime();

    public IObservable<TransitionNotice> OnHideCompleteObservableFullTime() => Manager.OnHideCompleteObservableFullTime();

    /// <summary>Shows the screen at once, with both notices.</summary>
    public void __Show(TransitionInfo info)
    {
        __OnShowStart(info);
        __OnShowComplete(info);
    }

    public void __Hide(TransitionInfo info)
    {
        __OnHideStart(info);
        __OnHideComplete(info);
    }

    public void __OnShowStart(TransitionInfo info)
    {
        if (isDropped)
            return;

        CanvasGroup.Alpha = 1;
        BlocksRaycasts = false;
        Manager.OnShowStartObservableNext(Name, info);
        App.Guard(info, OnShowStart);
    }

    public void __OnShowComplete(TransitionInfo info)
    {
        if (isDropped)
            return;

        Manager.OnShowCompleteObservableNext(Name, info);
        App.Guard(info, OnShowComplete);
        BlocksRaycasts = true;
    }

    public void __OnHideStart(TransitionInfo info)
    {
        if (isDropped)
            return;

        BlocksRaycasts = false;
        Manager.OnHideStartObservableNext(Name, info);
        App.Guard(info, OnHideStart);
    }

    public void __OnHideComplete(TransitionInfo info)
    {
        if (isDropped)
            return;

        Manager.OnHideCompleteObservableNext(Name, info);
        App.Guard(info, OnHideComplete);
        BlocksRaycasts = true;
    }

    /// <summary>Plays a state of the screen's animator, for the length of its clip unless a duration is given.</summary>
    protected void PlayScreenAnimation(string stateName, TransitionInfo info, float duration = 0)
    {
        var animator = Animator
            ?? throw new InvalidOperationException($"{Name}のScreenのAnimatorコンポーネントが設定されていません。");
        PlayScreenAnimation(info, duration > 0 ? duration : animator.LengthOf(stateName));

        // After the start hook, whose full opacity would otherwise flash for a frame before the clip's first pose.
        animator.Play(stateName);
    }

    /// <summary>Signals the start at once, and the completion after that many seconds.</summary>
    protected void PlayScreenAnimation(TransitionInfo info, float duration)
    {
        EndOvertakenTransition(info);
        if (Node.IsActiveInHierarchy)
        {
            timedTransition = (info, StartRoutine(Timed(info, duration)));
            return;
        }

        Begin(info);
        Finish(info);
    }

    protected void AnimationNone(TransitionInfo info) => PlayScreenAnimation(info, 0);

    protected void AnimationPlay(UITranslate uiTranslate, TransitionInfo info)
    {
        // A move that cannot run would leave the screen marked as in transition for good.
        if (!uiTranslate.Node.IsActiveInHierarchy)
        {
            AnimationNone(info);
            return;
        }

        uiTranslate.Stop();
        uiTranslate.OnStartObservable().Subscribe(this, _ => Begin(info));
        uiTranslate.OnCompleteObservable().Subscribe(this, _ => Finish(info));
        uiTranslate.Play();
    }

    /// <summary>Slides the whole screen, fading it where the type does.</summary>
    protected void Slide(QuorinScreenAnimation.Type type, TransitionInfo info, bool isFadeOn = true) =>
        AnimationPlay(QuorinScreenAnimation.ScreenAnimation(Screen, type, isFadeOn), info);

    private IEnumerator Timed(TransitionInfo info, float duration)
    {
        Begin(info);
        yield return null;
        for (var t = 0f; t <= duration; t += Clock.DeltaTime)
            yield return null;
        timedTransition = null;
        Finish(info);
    }

    /// <summary>
    /// A timed transition that a new one overtakes, as when a pop-up is opened again while it is still closing, ends
    /// now with its notice. Left to run, it would end during the new one: a hide would switch off the screen that is
    /// showing again, and those who count the screens that are open would see its start and its end out of order.
    /// </summary>
    private void EndOvertakenTransition(TransitionInfo next)
    {
        if (timedTransition is not var (overtaken, routine))
            return;

        // One that its screen has stopped itself has ended as that screen wants.
        timedTransition = null;
        if (!routine.IsRunning)
            return;

        routine.Stop();
        IsReopening = next.isShow;
        Finish(overtaken);
        IsReopening = false;
        if (next.isShow)
            Screen.SetActive(true);
        Manager.SetDuringTransition(Name, true);
    }

    /// <summary>
    /// A screen switched off halfway through a timed transition, as a pop-up can be while the screen below it
    /// leaves, ends the transition now: its routine has stopped with it, and the screen would stay marked as in
    /// transition for good, refusing every change after.
    /// </summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (timedTransition is not var (cut, _))
            return;
        timedTransition = null;
        Finish(cut);
    }

    private void Begin(TransitionInfo info)
    {
        if (info.isShow)
            __OnShowStart(info);
        else
            __OnHideStart(info);
    }

    private void Finish(TransitionInfo info)
    {
        if (info.isShow)
            __OnShowComplete(info);
        else
            __OnHideComplete(info);
    }
}

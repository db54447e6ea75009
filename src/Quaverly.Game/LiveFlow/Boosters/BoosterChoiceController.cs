namespace Quaverly.Game.LiveFlow.Boosters;

/// <summary>A pop-up that offers the booster toggles: the choice before a live, or before its retry.</summary>
public abstract class BoosterChoiceController : PopupScreenController
{
    public IReadOnlyList<LiveItemSelectToggle> Toggles { get; set; } = [];

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        Render();
        observer.OnCompleted();
    }

    /// <summary>Each toggle shows whether its booster is chosen, and the stock that is left.</summary>
    public void Render()
    {
        foreach (var toggle in Toggles)
            toggle.InitToggle();
    }
}

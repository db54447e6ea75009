namespace Quaverly.Game.Account;

/// <summary>The full status header, of the home screen.</summary>
public sealed class PlayerStatus : StatusHeader<PlayerStatus>
{
    /// <summary>Served by the controller of the screen that holds the header.</summary>
    public interface IPlayerStatus
    {
        IObservable<Unit> OnClickTitle();
    }

    public Animator AnimatorStatus { get; set; } = null!;

    public Button ButtonTitle { get; set; } = null!;

    public Label TextName { get; set; } = null!;

    public IObservable<Unit> ShowTitleSelection() =>
        Node.Root.Components.OfType<IPlayerStatus>().First().OnClickTitle().Take(1);

    protected override void OnStart() => ClickEventWithLockUnlockByStream(ButtonTitle, ShowTitleSelection);

    /// <summary>The name announces no change, and can be edited in a pop-up over the header.</summary>
    protected override void OnUpdate() => TextName.Text = Player.Model.name;

    protected override void OnSlidIn() => AnimatorStatus.Play("HomeStatus");
}

/*
 * Ties the loading notice to the screen manager's load events and fills in the version label.
 * OnCreated prepares the labels that the scene has assigned, and OnInitialize makes the
 * subscriptions before it reports success.
 */
namespace Quaverly.Game.Screens.Shared;

/// <summary>Shows the loading notice while a screen loads, and holds the hidden labels that name the build.</summary>
public sealed class ComponentCollectionController : ScreenController
{
    public const string VERSION_TEMPLATE = "ver {0} ({1})";

    private const double SecondsAfterFailure = 0.5;

    public Label TextEnvironment { get; set; } = null!;

    public Label TextVersion { get; set; } = null!;

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        Manager.OnLoadScreenStartObservable().Subscribe(this, _ => NotificationLoading.Show());
        Manager.OnLoadScreenCompleteObserver().Subscribe(this, _ => NotificationLoading.Hide());
        // A failed initialisation or screen change hides the notice too, half a second later, so
        // that it does not stay up when no load completion arrives.
        Manager.OnInitializedObservable().Where(result => !result.IsOK).AsUnit()
            .Merge(Manager.OnChangeFailedObservable().AsUnit())
            .DelaySeconds(SecondsAfterFailure)
            .Subscribe(this, _ => NotificationLoading.Hide());
        yield return null;
        callback(true);
    }

    public override void ShowAnimation(TransitionInfo info) => PlayScreenAnimation("ShowNone", info);

    public override void HideAnimation(TransitionInfo info) => PlayScreenAnimation("HideNone", info);

    /// <summary>
    /// The parent of each label is switched off, which hides the pill around it as well. Version
    /// 1.2.0 with code 34 would read "ver 1.2.0 (34)".
    /// </summary>
    protected override void OnCreated()
    {
        TextVersion.Text = string.Format(VERSION_TEMPLATE, Device.Current.AppVersion, AndroidVersion.GetVersionCode());
        TextEnvironment.Node.Parent!.SetActive(false);
        TextVersion.Node.Parent!.SetActive(false);
    }
}

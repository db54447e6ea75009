namespace Quaverly.Game.Screens.Overlays;

/// <summary>Warns that the present box is nearly full, until the warning is tapped.</summary>
public sealed class NotificationPresentBox : Overlay<NotificationPresentBox>
{
    public const string TEMPLATE_MESSAGE = "【注意】プレゼントボックスがいっぱいいっぱいですよ！（{0}/{1}）";

    /// <summary>The most presents that draw no warning, whatever the box's limit.</summary>
    public const int BORDER = 170;

    public Label TextMessage { get; set; } = null!;

    public Button Button { get; set; } = null!;

    /// <summary>Shows or hides the warning, as the player's presents call for.</summary>
    public static void Show() => Instance?.Show(Player.Model.countPresentBox.Value);

    public static void Hide() => Instance?.Conceal();

    public void Show(int count)
    {
        if (!QuorinMasterData.IsExist)
            return;

        SetVisible(count > BORDER);
        var limit = QuorinMasterData.PresentBoxLimit();
        TextMessage.Text = string.Format(TEMPLATE_MESSAGE, Math.Min(count, limit), limit);
    }

    protected override void OnStart()
    {
        Player.Model.countPresentBox.DistinctUntilChanged().Subscribe(this, Show);
        Button.Clicked.Subscribe(this, _ => Conceal());
    }

    protected override void Conceal() => SetVisible(false);

    private void SetVisible(bool isVisible)
    {
        (Group.Alpha, Group.BlocksTouches) = (isVisible ? 1 : 0, isVisible);
        Button.SetActive(isVisible);
    }
}

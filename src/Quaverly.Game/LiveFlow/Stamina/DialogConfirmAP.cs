namespace Quaverly.Game.LiveFlow.Stamina;

/// <summary>The body of the dialog for a shortage of AP: to the items, or to the shop.</summary>
public sealed class DialogConfirmAP : DialogContent
{
    public const int UseItem = 0;
    public const int GoToShop = 1;

    private Subject<int>? clicks;

    public Button Button1 { get; } = Kit.TileButton("Button Item", "アイテムで回復", Icons.Item).Sized(190, 114);

    public Button Button2 { get; } =
        Kit.TileButton("Button Shop", "ショップで回復", Icons.Shop, Palette.Pink).Sized(190, 114);

    public static DialogConfirmAP Build()
    {
        var body = new DialogConfirmAP();
        return Kit.Column(
                Kit.Amount(CurrencyArt.Ap, Kit.Text("APが足りません。", TypeScale.Body.Sized(18))),
                Kit.Row(body.Button1, body.Button2).Spaced(16))
            .Named(nameof(DialogConfirmAP)).Node.Add(body);
    }

    /// <summary>Emits the one choice. Only the latest caller is served.</summary>
    public IObservable<int> OnClickObservable()
    {
        clicks?.Dispose();
        return clicks = new();
    }

    public void OnClick1() => clicks?.Complete(UseItem);

    public void OnClick2() => clicks?.Complete(GoToShop);

    public override void Render() { }

    protected override void OnStart()
    {
        base.OnStart();
        ClickEvent(Button1, OnClick1);
        ClickEvent(Button2, OnClick2);
    }
}

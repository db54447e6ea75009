/*
 * Asks for the player's age bracket and hands the choice to whoever subscribed through
 * OnClickObservable. That call binds the buttons and opens a pending answer, which one press
 * consumes; a press with none pending does nothing.
 */
namespace Quaverly.Game.Shop.Purchase;

/// <summary>The body of the age question. Its three buttons answer 0, 1 and 2, from the youngest bracket up.</summary>
public sealed class DialogAgeVerification : DialogContent
{
    /// <summary>
    /// The captions repeat the limits of ShopPurchaseController.Data.LimitOf, so change both
    /// together: answer 0 gives 5000, 1 gives 20000 and 2 gives no limit.
    /// </summary>
    private readonly Button _button1 = Bracket("Button Age1", "15歳以下", "月5,000円まで");
    private readonly Button _button2 = Bracket("Button Age2", "16歳〜19歳", "月20,000円まで");
    private readonly Button _button3 = Bracket("Button Age3", "20歳以上", "上限なし");
    private Subject<int>? answer;
    private bool isBound;

    public static DialogAgeVerification Build()
    {
        var body = new DialogAgeVerification();
        return Kit.Column(
                Kit.Text("年齢を選択してください。", TypeScale.Body.Sized(18)),
                Kit.Text("未成年の方は、月々のご購入金額に上限があります。", TypeScale.Caption),
                Kit.Column(body._button1, body._button2, body._button3).Spaced(10))
            .Named(nameof(DialogAgeVerification)).Spaced(12).Node.Add(body);
    }

    /// <summary>A new answer, which ends with the first press.</summary>
    public IObservable<int> OnClickObservable()
    {
        if (!isBound)
        {
            ClickEvent(_button1, () => Answer(0));
            ClickEvent(_button2, () => Answer(1));
            ClickEvent(_button3, () => Answer(2));
            isBound = true;
        }

        // An answer still pending completes without a value, so its subscriber is not left
        // waiting.
        answer?.OnCompleted();
        return answer = new();
    }

    public override void Render() { }

    private static Button Bracket(string name, string age, string limit) => Kit.Pressable(
        name,
        Kit.ListRow(Kit.Heading(age), Kit.Spacer(), Kit.Text(limit, TypeScale.Caption), Kit.Icon(Icons.Right, 20, Palette.Mute))
            .Padded(18, 4).Sized(360, 54));

    private void Answer(int bracket)
    {
        // The field is cleared before the value goes out, so a subscriber that asks again during
        // OnNext gets a new subject, which this press neither answers nor completes.
        var current = answer;
        answer = null;
        current?.OnNext(bracket);
        current?.OnCompleted();
    }
}

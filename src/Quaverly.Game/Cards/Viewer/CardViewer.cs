namespace Quaverly.Game.Cards;

/// <summary>
/// Opens the art viewer over the screen that shows a card's picture. Once <see cref="Show"/> has finished, the caller
/// hands over the card for its voices, the picture, the area it may move in, and what to do when the viewer closes.
/// </summary>
public sealed class CardViewer
{
    private static readonly PerRun<CardViewer?> Shared = new();

    public static CardViewer Instance => Shared.Value ??= new CardViewer();

    private static CardViewEditorController? Controller => ScreenManager.Required.GetScreen<CardViewEditorController>();

    public static IObservable<Unit> Show() =>
        ScreenManager.Required.ChangeScreen(ScreenName.None, ScreenName.CardViewEditor);

    public static void Init(CardViewEditorController controller)
    {
        _ = Instance;
        controller.InitCardViewEditor(controller);
    }

    public static void ShowVoiceList(PlayerCardModel playerCardModel)
    {
        Log.Info($"CardViewer > {playerCardModel.card_id} {playerCardModel.MasterCard.name}");
        Controller?.ShowVoiceList(playerCardModel);
    }

    public static void SetImageObject(Node imageObject) => Controller?.SetImageObject(imageObject);

    public static void SetViewportObject(Node viewportObject) => Controller?.SetViewportObject(viewportObject);

    public static void SetDelegateClose(CardViewEditorController.DelegateClose func) =>
        CardViewEditorController.SetDelegateClose(func);

    public static void EnabledShrinkButton(bool enabled) => Controller?.EnabledShrinkButton(enabled);

    public static void Clear() => Shared.Value = null;
}

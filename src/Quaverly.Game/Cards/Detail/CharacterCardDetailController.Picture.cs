using Quaverly.Game.Screens.Backgrounds;

namespace Quaverly.Game.Cards;

// The enlarged picture lies over the whole pop-up, and waits out of sight below it while closed. The art viewer
// opens over it, to move the picture about, fit it and play her voices; closing the viewer closes the picture.
public sealed partial class CharacterCardDetailController
{
    private const float FadeSeconds = 0.2f;
    private const float FadeDelaySeconds = 0.1f;
    private static readonly Vector2 OutOfSight = new(0, 1500);

    public CardView CardViewLarge { get; set; } = null!;
    public CanvasGroup CanvasGroupCardViewLarge { get; set; } = null!;
    public Button ButtonCardViewLarge { get; set; } = null!;

    /// <summary>Set from the start of an enlargement until the picture has closed again.</summary>
    public bool IsVisibleCardView { get; private set; }

    private Node LargeView => CanvasGroupCardViewLarge.Node;

    /// <summary>Closes the enlarged picture if it is open, and answers whether it was.</summary>
    public static bool HideLargeCardView()
    {
        if (Manager.GetScreen<CharacterCardDetailController>() is not { IsVisibleCardView: true } detail)
            return false;
        detail.CloseCardViewLarge().Forget();
        return true;
    }

    /// <summary>Fades the card's full picture in once it has arrived, and opens the art viewer over it.</summary>
    public IObservable<Unit> Expansion()
    {
        if (playerCardModel is not { } card)
            return Frames.Done;

        IsVisibleCardView = true;
        CanvasGroupCardViewLarge.Alpha = 0;
        LargeView.AnchoredPosition = Vector2.Zero;
        CardViewLarge.Reset();
        var arrived = CardViewLarge.OnRenderObservable().FirstAsync().Replay(1);
        arrived.Connect().AddTo(this);
        CardViewLarge.Render(card.MasterCard, DeviceInfo.IsIPad);

        // The viewer measures the picture, so it is handed over once it has its own size.
        CardViewer.Show().LastOrDefaultAsync().Zip(arrived, (_, _) => Unit.Default)
            .Subscribe(this, _ => HandToViewer(card));
        return arrived
            .SelectMany(_ => AnimationUtility.FromToNum(0, 1, FadeSeconds, FadeDelaySeconds))
            .Do(alpha => CanvasGroupCardViewLarge.Alpha = alpha)
            .AsSingleUnit();
    }

    public IObservable<Unit> CloseCardViewLarge() =>
        AnimationUtility.FromToNum(CanvasGroupCardViewLarge.Alpha, 0, FadeSeconds)
            .Do(alpha => CanvasGroupCardViewLarge.Alpha = alpha)
            .AsSingleUnit()
            .Do(_ =>
            {
                CanvasGroupCardViewLarge.Alpha = 0;
                LargeView.AnchoredPosition = OutOfSight;
                CardViewLarge.Reset();
                IsVisibleCardView = false;
            });

    /// <summary>The viewer's close callback: the picture closes with it.</summary>
    public void CloseCardViewLargeByCardViewEditor()
    {
        if (IsVisibleCardView)
            CloseCardViewLarge().Forget();
    }

    private void HandToViewer(PlayerCardModel card)
    {
        CardViewer.ShowVoiceList(card);
        CardViewer.SetImageObject(CardViewLarge.CharacterImage.Node);
        CardViewer.SetViewportObject(Background.CharacterImageViewportObject());
        CardViewer.SetDelegateClose(CloseCardViewLargeByCardViewEditor);
    }
}

namespace Quaverly.Game.Cards;

// A position is that of the middle of the list's top edge: x from the middle of the screen, y from its foot.
public sealed partial class CardList
{
    private const float OutOfViewY = -400;
    private const float SlideSeconds = 0.15f;

    private static readonly Vector2 PositionHide = new(-1300, 2000);

    private IDisposable? slide;
    private Vector2 initPos;

    /// <summary>The placeholder that the shown list follows when the window changes its shape, and whether it grows.</summary>
    private (SceneObject Placeholder, bool Grows)? shownAt;

    /// <summary>The canvas order to go back to, while the unit editor has raised it.</summary>
    private int? orderBeforeEditor;

    /// <summary>An unseen box of the list's size, for a screen to lay out and to give to <see cref="ShowAt"/>.</summary>
    public static Node Placeholder(CardListLayout layout)
    {
        var geometry = CardListGeometry.Of(layout, CardListOperation.Normal)!;
        return new Node("CardListPosition").Sized(geometry.Width, geometry.Height);
    }

    /// <summary>
    /// Shows the list with its top edge on that of a node, wherever that lies in its screen. A list that grows takes
    /// the height by which the canvas is taller than <see cref="Page.Height"/> too.
    /// </summary>
    public static void ShowAt(SceneObject placeholder, bool grows = false)
    {
        var top = Measure(placeholder, grows);
        Show(top.X, top.Y);
        Required.shownAt = (placeholder, grows);
    }

    public static void Show(float x, float y)
    {
        var self = Required;
        self.slide?.Dispose();
        self.shownAt = null;
        Park(Other);
        Current.canvasGroup.Alpha = 1;
        Current.Node.AnchoredPosition = self.initPos = new Vector2(x, y);
        Current.RenderCount();
        Current.SetEnableCheckVisible(true);
        LocalDataPlayerCard.CheckNew(CardType);
        if (self.operation == CardListOperation.Unit2)
        {
            self.orderBeforeEditor ??= Controller.Canvas.SortingOrder;
            ResetSortingOrder();
        }
    }

    public static void Hide()
    {
        var self = Required;
        self.slide?.Dispose();
        self.shownAt = null;
        Park(Current);
        Current.Invisible();
        if (self.orderBeforeEditor is { } order)
            SortingOrder(order);
        self.orderBeforeEditor = null;
    }

    /// <summary>Puts the list back where it was shown, or below the screen.</summary>
    public static void Visible(bool flag)
    {
        var self = Required;
        self.slide?.Dispose();
        Current.Node.AnchoredPosition = flag ? self.initPos : self.initPos with { Y = OutOfViewY };
    }

    /// <summary>Stops a slide now, and starts another on subscription. It emits on arrival, unless it is stopped.</summary>
    public static IObservable<Unit> Slide(float x, float y)
    {
        var self = Required;
        self.slide?.Dispose();
        return Observable.Create<Unit>(observer =>
        {
            var list = Current.Node;
            self.slide?.Dispose();
            self.slide = AnimationUtility.FromToNum(list.Y, y, SlideSeconds).Subscribe(
                self, height => list.AnchoredPosition = new Vector2(x, height), onCompleted: observer.Complete);
            return Disposable.Empty;
        });
    }

    public static Vector2 GetAnchoredPosition() => Current.Node.AnchoredPosition;

    public static void SortingOrder(int order) => Controller.Canvas.SortingOrder = order;

    public static void ResetSortingOrder() => SortingOrder(SortingOrders.CardListInEditor);

    /// <summary>Where the list's top edge goes on the placeholder, after the list has taken its height.</summary>
    private static Vector2 Measure(SceneObject placeholder, bool grows)
    {
        Engine.Scenes.Layout.Settle();
        var (node, canvas) = (placeholder.Node, placeholder.Node.Root);
        var top = canvas.ToLocal(node.ToWorld(new Vector2(node.Rect.Center.X, node.Rect.YMax)));
        Current.Lengthen(grows ? canvas.Height - Page.Height : 0);
        return top with { Y = top.Y + canvas.Height / 2 };
    }

    /// <summary>A list at rest moves with its placeholder; one that is out of the way comes back to the new place.</summary>
    private void FollowPlaceholder()
    {
        if (shownAt is not var (placeholder, grows))
            return;
        var resting = Current.Node.AnchoredPosition == initPos;
        initPos = Measure(placeholder, grows);
        if (resting)
            Current.Node.AnchoredPosition = initPos;
    }

    internal static void Park(CardListManager list) =>
        (list.Node.AnchoredPosition, list.canvasGroup.Alpha) = (PositionHide, 0);
}

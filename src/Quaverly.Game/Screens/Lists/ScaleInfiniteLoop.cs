namespace Quaverly.Game.Screens.Lists;

/// <summary>
/// A carousel whose slots each have a scale and a drawing order, so that the middle one can stand out.
/// </summary>
public sealed class ScaleInfiniteLoop : InfiniteLoop, IDisposable
{
    private IDisposable? following;

    public bool Scale { get; set; } = true;

    /// <summary>The node in each item that is scaled and ordered.</summary>
    public string ScaleObjectName { get; set; } = "Image";

    /// <summary>
    /// Orders are not relative to the screen's: a slot that ends up below it lies behind the whole screen, and gets no
    /// touches.
    /// </summary>
    public int BaseSortingOrder { get; set; } = 10;

    /// <summary>The scale of the slots without an entry.</summary>
    public float BaseScale { get; set; } = 1;

    /// <summary>What the slots without an entry add to the base order.</summary>
    public int BaseAddSortingOrder { get; set; }

    /// <summary>One entry for each slot, from the first in view.</summary>
    public IReadOnlyList<ScaleInfo> ScaleInfos { get; set; } = [];

    /// <summary>The highest order that the last layout has given out.</summary>
    public int MaxSortingOrder { get; private set; }

    public override void Init()
    {
        if (string.IsNullOrEmpty(ScaleObjectName))
        {
            Log.Error("スケーリング操作対象のオブジェクトの名前が指定されていません。");
            return;
        }

        base.Init();
        Dispose();
        following = OnValueChangedObservable()
            .Subscribe(this, travel => InitLayout(Math.Abs(travel.Fraction), travel.IsNext, isInit: false));

        // Every item that has its picture is scaled and ordered, also those after one that lacks it: were they left
        // out, one item's missing picture would draw all that follow it at the screen's order, over the middle one.
        if (Content.Children.Any(item => item.FindDeep(ScaleObjectName) is null))
            Log.Warning("Imageオブジェクトが存在しません");
        InitLayout(1, isNext: false, isInit: true);
    }

    /// <summary>Shows every item <paramref name="t"/> of the way to its neighbour's slot, or else at rest.</summary>
    public void InitLayout(float t, bool isNext, bool isInit)
    {
        if (!Scale)
            return;

        MaxSortingOrder = 0;
        var items = Content.Children;
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].FindDeep(ScaleObjectName) is not { } scaled)
                continue;

            var from = GetScaleInfo(i);
            var to = isInit ? from : GetScaleInfo((i + (isNext ? items.Count - 1 : 1)) % items.Count);
            scaled.Scale = new Vector2(float.Lerp(from.Scale, to.Scale, Math.Clamp(t, 0, 1)));

            var layer = scaled.Get<SortingLayer>() ?? scaled.Add(new SortingLayer());
            layer.Order = BaseSortingOrder + from.AddSortingOrder;
            MaxSortingOrder = Math.Max(MaxSortingOrder, layer.Order);
        }
    }

    /// <summary>Stops scaling the items as they travel.</summary>
    public void Dispose() => following?.Dispose();

    private ScaleInfo GetScaleInfo(int index) =>
        index - ShiftCount is >= 0 and var slot && slot < ScaleInfos.Count
            ? ScaleInfos[slot]
            : new(BaseAddSortingOrder, BaseScale);

    public readonly record struct ScaleInfo(int AddSortingOrder, float Scale);
}

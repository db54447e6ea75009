namespace Quaverly.Game.Screens.Productions;

/// <summary>
/// The recipe of one production's scene. Every subclass in the game is found and defined at start-up.
/// </summary>
public abstract class ProductionScene
{
    public static IReadOnlyList<ProductionScene> All { get; } =
    [
        .. typeof(ProductionScene).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ProductionScene)) && !type.IsAbstract)
            .Select(type => (ProductionScene)Activator.CreateInstance(type)!),
    ];

    public abstract void Define();
}

/// <summary>Builds a root with the production, an animator without clips, and a canvas over the pop-ups.</summary>
public abstract class ProductionScene<T> : ProductionScene where T : Production, new()
{
    public sealed override void Define()
    {
        var name = new T().Type.ToString();
        World.Define(name, () =>
        {
            var production = new T();
            var canvas = new Canvas
            {
                SortingOrder = SortingOrders.Production,
                Camera = ScreenManager.Instance?.GetCameraAt(0),
            };
            return new Node(name).Having(canvas, new Animator(), production).With(Build(production));
        });
    }

    /// <summary>Builds what is shown, hands the production its parts, and adds the clips to its animator.</summary>
    protected abstract SceneObject Build(T production);
}

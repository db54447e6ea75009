namespace Quaverly.Game.Screens.Productions;

/// <summary>Loads productions on demand, and plays them one at a time in the order in which they were added.</summary>
public sealed class ProductionPlayer : LastingSingleton<ProductionPlayer>, IScreenManagerReload
{
    private readonly Dictionary<ProductionType, Production> productions = [];
    private readonly Dictionary<ProductionType, SceneOperation> loads = [];
    private readonly List<Production> queue = [];
    private Production? current;

    public static Production? CrntProduction => Instance?.current;

    /// <summary>Emits the production just before it is queued, so that the subscriber can give it its data.</summary>
    public static IObservable<Production> Add(ProductionType type) =>
        Frames.FromRoutine<Production>(observer => Required.CoAdd(type, observer));

    public static IObservable<Unit> Play() =>
        CrntProduction?.Play2() ?? throw new InvalidOperationException("No production is being played.");

    /// <summary>
    /// Unregisters the production and unloads its scene. Every queued copy goes with it, not only the first: a copy
    /// left behind would be played from an unloaded scene, never release the queue, and so hold back every
    /// production added after it.
    /// </summary>
    public static void Unload(ProductionType type)
    {
        if (Instance is not { } player || !player.productions.Remove(type, out var production))
            return;
        player.queue.RemoveAll(queued => queued == production);
        if (player.current == production)
            player.current = null;
        World.Unload(type.ToString());
    }

    /// <summary>Registers the first production of each type.</summary>
    public static void InitAproduction(ProductionType type, Production production)
    {
        Instance?.productions.TryAdd(type, production);
        Instance?.loads.Remove(type);
    }

    public void Init()
    {
        queue.Clear();
        productions.Clear();
        loads.Clear();
        current = null;
    }

    public void Reload() => Init();

    protected override void OnUpdate()
    {
        if (queue is not [var head, ..])
            return;

        if (current is null)
        {
            current = head;
            head.Play();
        }
        else if (current.IsNextOk)
        {
            current = null;
            queue.RemoveAt(0);
        }
    }

    private IEnumerator CoAdd(ProductionType type, IObserver<Production> observer)
    {
        if (productions.ContainsKey(type))
            Log.Info("追加");
        else
            yield return Load(type);

        // The production is missing here only if a reload has cut the load short.
        if (!productions.TryGetValue(type, out var production))
            yield break;
        observer.Complete(production);
        queue.Add(production);
    }

    private IEnumerator Load(ProductionType type)
    {
        if (loads.GetValueOrDefault(type) is not { Error: null } load)
            loads[type] = load = World.LoadAdditive(type.ToString());
        yield return load.Finished.ToWait();

        while (loads.ContainsKey(type))
        {
            Log.Info("シーンロード完了待ち...");
            yield return null;
        }
    }
}

namespace Quaverly.Game.Core.Master;

/// <summary>Loads the master data set once, holds it, and finds its tables by row type.</summary>
public abstract class MasterData<T> : LastingSingleton<T> where T : MasterData<T>
{
    private const string BundleName = "masterdata";
    private const float TimeoutSeconds = 10;

    private readonly Dictionary<Type, object> _tables = [];

    public MasterDataSet? data
    {
        get;
        set
        {
            field = value;
            _tables.Clear();
        }
    }

    /// <summary>The held set, for callers that run only after it has loaded.</summary>
    public static MasterDataSet Tables => Required.Held;

    /// <summary>The set that <see cref="Drop"/> let go, readable until the end of its frame.</summary>
    private MasterDataSet? _dropped;

    private MasterDataSet Held =>
        data ?? _dropped ?? throw new InvalidOperationException("The master data has not been loaded.");

    public static void ClearCache() => Instance?._tables.Clear();

    /// <summary>Emits once a set is held. It fails only if the load fails and there is no earlier set.</summary>
    public IObservable<Unit> OnLoadObservable() => Observable.Create<Unit>(observer =>
    {
        Load(observer);
        return Disposable.Empty; // The load goes on for the next caller, even if this one leaves.
    });

    /// <summary>Loads the set, unless one is held and its bundle is current, and then signals the observer.</summary>
    public void Load(IObserver<Unit> observer)
    {
        if (data is not null && AssetBundleManager.IsCacheExist(BundleName + AssetBundleLoader.SUFFIX_ENCRYPTED))
        {
            observer.Complete();
            return;
        }

        Log.Info($"<color=yellow>[暗号化されたマスターデータ取得] {BundleName}</color>");
        AssetBundleLoader.LoadAssetAndDecrypt<MasterDataSet>(BundleName, BundleName, TimeoutSeconds)
            .Select(set => set ?? throw new InvalidDataException("The master data bundle holds no master data."))
            .Subscribe(this, OnLoaded, OnFailed);

        void OnLoaded(MasterDataSet set)
        {
            data = set;
            observer.Complete();
        }

        void OnFailed(Exception error)
        {
            Log.Error($"マスターデータの取得に失敗しました: {error.Message}");
            if (data is null)
                observer.OnError(error);
            else
                observer.Complete();
        }
    }

    /// <summary>
    /// Lets the set go at once, so that nothing counts it as held and the next load fetches it anew. Its tables
    /// still answer until the next frame: the screens of the time before a reload are destroyed only then, and until
    /// then they run and read them.
    /// </summary>
    protected void Drop()
    {
        var dropped = _dropped = data;
        data = null;
        Frames.After().Subscribe(this, _ =>
        {
            if (_dropped != dropped)
                return;
            _dropped = null;
            if (data is null)
                _tables.Clear();
        });
    }

    /// <summary>The held set's own list of one row type.</summary>
    public List<TRow> Data<TRow>()
    {
        if (!_tables.TryGetValue(typeof(TRow), out var table))
            _tables[typeof(TRow)] = table = Held.Table<TRow>();
        return (List<TRow>)table;
    }

    /// <summary>The first row whose column of that name has that value. An unknown name matches no row.</summary>
    public TRow? FindOneBy<TRow>(string varName, object condition) where TRow : class =>
        typeof(TRow).GetProperty(varName) is { } column
            ? Data<TRow>().Find(row => condition.Equals(column.GetValue(row)))
            : null;
}

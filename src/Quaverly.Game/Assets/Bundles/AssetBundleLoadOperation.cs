namespace Mirulo.AssetBundles;

/// <summary>A load that the manager polls. A routine waits for it by yielding it.</summary>
public abstract class AssetBundleLoadOperation : IEnumerator
{
    /// <summary>Why the load has failed, if it has.</summary>
    public abstract string? Error { get; }

    object? IEnumerator.Current => null;

    /// <summary>True while the manager has to go on polling this.</summary>
    public abstract bool Update();

    public abstract bool IsDone();

    bool IEnumerator.MoveNext() => !IsDone();

    void IEnumerator.Reset() { }
}

public sealed class AssetBundleLoadLevelOperation(string assetBundleName, string levelName, bool isAdditive)
    : AssetBundleLoadOperation
{
    private readonly BundleRequest<Unit> _request =
        new(assetBundleName, bundle => bundle.LoadSceneAsync(levelName, isAdditive));

    public override string? Error => _request.Error;

    public override bool Update() => _request.WaitsForBundle();

    public override bool IsDone() => _request.IsDone;
}

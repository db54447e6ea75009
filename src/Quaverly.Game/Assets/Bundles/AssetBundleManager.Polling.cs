/*
 * Turns finished downloads into loaded bundles or errors, once a frame. Downloads are collected
 * before the operations are polled, so an operation can see the outcome in the same frame, and it
 * leaves the queue once its Update returns false. Failures gathered on the way are published at
 * the end.
 */
using Quaverly.Engine.Bundles;

namespace Mirulo.AssetBundles;

public sealed partial class AssetBundleManager
{
    private readonly List<string> _newErrors = [];

    protected override void OnUpdate()
    {
        CollectDownloads();
        State.Operations.RemoveAll(static operation => !operation.Update());

        // Last, because a listener may well reset the manager.
        foreach (var message in _newErrors)
            App.Guard(message, State.Failures.OnNext);
        _newErrors.Clear();
    }

    private static T Enqueue<T>(T operation) where T : AssetBundleLoadOperation
    {
        State.Operations.Add(operation);
        return operation;
    }

    private void CollectDownloads()
    {
        var downloads = State.Downloads;
        for (var i = 0; i < downloads.Count; i++)
        {
            var (name, (url, request)) = downloads.GetAt(i);
            if (!request.IsDone)
                continue;

            if (request.Error is { } error)
            {
                Fail(name, $"Failed downloading bundle {name} from {url}: {error.Message}");
                if (error is BundleNotKeptException)
                    State.NotKept.Add(name);
            }
            else if (request.Result is not { } bundle)
                Fail(name, $"{name} is not a valid asset bundle.");
            else
                State.Loaded[name] = new LoadedAssetBundle(bundle);
            // Stepping back keeps the entry that slides into this place from being skipped: after
            // index 0 is removed, i becomes -1 and the loop resumes at 0.
            downloads.RemoveAt(i--);
            ClearCacheByAssetBundleName(name);
        }
    }

    /// <summary>
    /// Errors keeps the text for later lookups, the list only until this update has published it.
    /// </summary>
    private void Fail(string name, string message) => _newErrors.Add(State.Errors[name] = message);
}

namespace Quaverly.Engine.Scenes;

/// <summary>A requested load or unload. A routine can yield it.</summary>
public sealed class SceneOperation(Action work) : Wait
{
    private readonly AsyncSubject<Unit> finished = new();

    public bool IsDone { get; private set; }

    public Exception? Error { get; private set; }

    /// <summary>Emits and completes when the work is done, or fails with its error.</summary>
    public IObservable<Unit> Finished => finished;

    public override bool KeepWaiting => !IsDone;

    internal void Run()
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Error = exception;
        }

        IsDone = true;
        if (Error is null)
        {
            finished.Complete();
            return;
        }

        // A missing scene is for the caller to handle; a scene that fails to build is a fault in any case.
        if (Error is not SceneNotFoundException || !finished.HasObservers)
            App.Report(Error);
        finished.OnError(Error);
    }
}

public sealed class SceneNotFoundException(string name) : Exception($"There is no scene named {name}.");

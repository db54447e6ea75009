namespace Quaverly.Game.Core.Net;

/// <summary>The policy that all server calls of a run follow. The first one stays for good; any other leaves.</summary>
public abstract class ConnectionHandler : LastingSingleton<ConnectionHandler>
{
    protected static IObservable<AbstractApiManager> OnStartObervable() => AbstractApiManager.OnStartObervable();

    protected static IObservable<AbstractApiManager> OnSuccessObervable() => AbstractApiManager.OnSuccessObervable();

    protected static IObservable<Exception> OnErrorObervable() => AbstractApiManager.OnErrorObervable();

    protected abstract void Init();

    protected sealed override void OnKept() => Init();
}

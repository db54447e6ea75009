namespace Quaverly.Game.Core.Net;

/// <summary>The policy that all server calls of a run follow. The first one stays for good; any other leaves.</summary>
public abstract class ConnectionHandler : SingletonBehaviour<ConnectionHandler>
{
    protected static IObservable<AbstractApiManager> OnStartObervable() => AbstractApiManager.OnStartObervable();

    protected static IObservable<AbstractApiManager> OnSuccessObervable() => AbstractApiManager.OnSuccessObervable();

    protected static IObservable<Exception> OnErrorObervable() => AbstractApiManager.OnErrorObervable();

    protected abstract void Init();

    protected sealed override void OnCreated()
    {
        if (InstanceOrNull != this)
        {
            Node.Destroy();
            return;
        }

        Init();
        World.Keep(this);
    }
}

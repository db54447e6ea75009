namespace Quaverly.Game.Screens.Overlays;

/// <summary>A layer over the screens that any code drives through static operations. It starts out hidden.</summary>
public abstract class Overlay<T> : SingletonBehaviour<T> where T : Overlay<T>
{
    protected CanvasGroup Group => field ??= this.SafeGetComponent<CanvasGroup>();

    protected abstract void Conceal();

    protected sealed override void OnCreated()
    {
        if (Instance == this)
            Conceal();
        else
            Node.DestroyNow();
    }
}

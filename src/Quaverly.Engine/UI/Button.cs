/*
 * Publishes clicks as an observable: a pointer's click passes only while IsUsable holds, whereas
 * Invoke reaches the same subscribers without that check.
 */
using Quaverly.Engine.Pointers;

namespace Quaverly.Engine.UI;

public class Button : Control, IClickHandler
{
    private readonly Subject<Unit> clicked = new();

    public IObservable<Unit> Clicked => clicked;

    /// <summary>Clicks the button from code, whatever its state.</summary>
    public void Invoke() => clicked.OnNext(Unit.Default);

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Invoke();
    }
}

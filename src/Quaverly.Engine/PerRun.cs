using System.Runtime.CompilerServices;

namespace Quaverly.Engine;

/// <summary>
/// Takes the place of a mutable static field: every <see cref="App"/> has a value of its own, made on first use.
/// Keep it in a static readonly field.
/// </summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    private readonly int slot = PerRunSlots.Next();

    public ref T Value
    {
        get
        {
            var app = App.Current;
            if (app.Slot(slot) is not StrongBox<T> box)
            {
                box = new StrongBox<T>(initial is null ? default! : initial());
                app.Slot(slot) = box;
            }

            return ref box.Value!;
        }
    }
}

internal static class PerRunSlots
{
    private static readonly StrongBox<int> Count = new();

    public static int Next() => Interlocked.Increment(ref Count.Value);
}

namespace Quaverly.Engine.Pointers;

/// <summary>The keys that the engine knows. <see cref="Back"/> is the device's back key: Escape on a desktop.</summary>
public enum Key
{
    Back, Space, Enter, Tab, Backspace, Delete, Left, Right, Up, Down, Home, End,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}

/// <summary>A key going down, or repeating while held. <paramref name="Command"/> is Ctrl, or ⌘ on a Mac.</summary>
public readonly record struct KeyStroke(Key Key, bool Shift = false, bool Command = false, bool IsRepeat = false);

/// <summary>What has the keyboard. It loses it when a finger goes down anywhere outside its node.</summary>
public interface IKeyboardFocus
{
    Node Node { get; }

    void OnKey(KeyStroke stroke);

    void OnText(string text);

    /// <summary>The input method's unfinished text; empty when there is none.</summary>
    void OnComposition(string text);

    void OnFocusLost();
}

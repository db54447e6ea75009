namespace Quaverly.Playtest;

public partial class EngineDriver
{
    /// <summary>Presses a key and lets it go, within one frame.</summary>
    public void PressKey(Key key, bool shift = false, bool command = false)
    {
        App.MakeCurrent();
        Input.Devices.KeyDown(new KeyStroke(key, shift, command));
        Input.Devices.KeyUp(key);
        Step();
    }

    public void Back() => PressKey(Key.Back);

    /// <summary>Types into whatever has the keyboard.</summary>
    public void Type(string text)
    {
        App.MakeCurrent();
        if (Input.Focus is null)
            throw Failure($"Cannot type \"{text}\": nothing has the keyboard");
        Input.Devices.Text(text);
        Step();
    }

    /// <summary>Taps a field, replaces its text, and ends the edit with Enter.</summary>
    public void Fill(Target field, string text)
    {
        Tap(field);
        PressKey(Key.A, command: true);
        PressKey(Key.Backspace);
        Type(text);
        PressKey(Key.Enter);
    }
}

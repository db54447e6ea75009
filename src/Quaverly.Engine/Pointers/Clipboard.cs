namespace Quaverly.Engine.Pointers;

/// <summary>The system's clipboard, as the host provides it.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The host's clipboard, or else one that is private to the run.</summary>
public static class Clipboard
{
    public static string Text
    {
        get => Current.Text;
        set => Current.Text = value;
    }

    private static IClipboard Current => App.Current.Find<IClipboard>() ?? App.Current.Provide(new PrivateClipboard());

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}

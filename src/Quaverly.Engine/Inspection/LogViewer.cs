using Quaverly.Engine.Typography;

namespace Quaverly.Engine.Inspection;

/// <summary>The latest lines of the developers' log, over everything, for as long as it is enabled.</summary>
public sealed class LogViewer : Component
{
    /// <summary>Lines kept and shown, newest at the bottom.</summary>
    public const int Capacity = 18;

    private static readonly TextStyle Style = new(13, 700) { OutlineWidth = 1.5f, Outline = Color.Hex(0x17113F) };

    private readonly Queue<string> lines = new();
    private readonly Label text = new("", Style) { Alignment = Anchor.BottomLeft, Wraps = true };

    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>A viewer on a canvas of its own, drawn over the game's.</summary>
    public static LogViewer Create()
    {
        var viewer = new LogViewer();
        _ = new Node("Log Viewer").Having(new Canvas { SortingOrder = OverlayOrder.Top }, viewer).With(
            new Image(Color.Hex(0x17113F).WithAlpha(0.55f)).Named("Shade").Sized(620, 300).At(Anchor.BottomLeft).With(
                viewer.text.Fill(12, 8, 12, 8)));
        return viewer;
    }

    protected override void OnEnabled() => Log.Written += Add;

    protected override void OnDisabled() => Log.Written -= Add;

    private void Add(LogLevel level, string line)
    {
        lines.Enqueue(level switch
        {
            LogLevel.Warning => $"<color=yellow>{line}</color>",
            LogLevel.Error => $"<color=red>{line}</color>",
            _ => line,
        });
        while (lines.Count > Capacity)
            lines.Dequeue();
        text.Text = string.Join('\n', lines);
    }
}

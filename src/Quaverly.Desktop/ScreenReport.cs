using System.Text;
using Quaverly.Engine.Inspection;

namespace Quaverly.Desktop;

/// <summary>
/// Tells a script what the window shows. The file is written whenever it is missing, so deleting it asks again.
/// Its lines, with tabs between the fields: "scene NAME", "text TEXT", and "tap X Y NAME CAPTION" for whatever can be
/// touched at that point of the window.
/// </summary>
public sealed class ScreenReport(string path, Func<Vector2, Vector2> toWindow)
{
    public void WriteIfAsked()
    {
        if (!File.Exists(path))
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(string.Concat(Lines(new ScreenView()))));
    }

    private static string Line(params object[] fields) => string.Join('\t', fields).ReplaceLineEndings(" ") + "\n";

    private IEnumerable<string> Lines(ScreenView view)
    {
        foreach (var scene in World.LoadedScenes)
            yield return Line("scene", scene);
        foreach (var text in view.Texts)
            yield return Line("text", text);
        foreach (var node in view.Handlers)
        {
            if (view.ReachFor(node) is not { IsClear: true } reach)
                continue;
            var point = toWindow(reach.Point);
            var caption = node.GetInChildren<Label>()?.ShownText ?? "";
            yield return Line("tap", (int)point.X, (int)point.Y, node.Name, caption);
        }
    }
}

using Quaverly.Engine.Inspection;

namespace Quaverly.Playtest;

public partial class EngineDriver
{
    private readonly DrawList frame = new();

    public ScreenView View
    {
        get
        {
            App.MakeCurrent();
            return new ScreenView();
        }
    }

    /// <summary>The text of every label on screen, back to front.</summary>
    public List<string> VisibleText => [.. View.Texts];

    /// <summary>The names of the things that a finger can reach now, back to front.</summary>
    public List<string> TappableNames
    {
        get
        {
            var view = View;
            return [.. view.Handlers.Where(node => view.ReachFor(node).IsClear).Select(node => node.Name)];
        }
    }

    /// <summary>Whether some visible text contains these words.</summary>
    public bool Sees(string words) => View.Texts.Any(text => text.Contains(words));

    public void WaitForText(string words, double seconds = 30) => WaitUntil(() => Sees(words), seconds, $"\"{words}\"");

    /// <summary>The first active node of that name or path, or the first label of that text.</summary>
    public Node Find(string nameOrText) =>
        View.Find(nameOrText).FirstOrDefault() ?? throw Failure($"There is no \"{nameOrText}\"");

    /// <summary>Builds this frame's draw list, which is valid until the next call.</summary>
    public DrawList Draw()
    {
        App.MakeCurrent();
        frame.Build();
        ThrowFaults();
        return frame;
    }

    public void Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, SkiaRenderer.ToPng(Draw()));
    }
}

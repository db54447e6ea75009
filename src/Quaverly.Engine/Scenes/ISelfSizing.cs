namespace Quaverly.Engine.Scenes;

/// <summary>
/// A component that can size its node to its content. It gives way, axis by axis, to a size that the scene's author
/// or a layout group sets, so that the two never fight over the node.
/// </summary>
public interface ISelfSizing
{
    bool FitsWidth { get; set; }

    bool FitsHeight { get; set; }
}

internal static class SelfSizing
{
    public static void StopFitting(this Node node, bool width, bool height)
    {
        if (node.Get<ISelfSizing>() is not { } fitter)
            return;
        if (width && fitter.FitsWidth)
            fitter.FitsWidth = false;
        if (height && fitter.FitsHeight)
            fitter.FitsHeight = false;
    }
}

namespace Quaverly.Game.Core.Scenes;

/// <summary>Yield it to wait a number of frames; 0 does not wait.</summary>
public sealed class WaitForFrame(int waitFrame) : Wait
{
    private readonly int endFrame = Clock.FrameCount + waitFrame;

    public override bool KeepWaiting => Clock.FrameCount < endFrame;
}

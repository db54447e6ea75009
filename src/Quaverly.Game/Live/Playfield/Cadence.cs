namespace Quaverly.Game.Live.Playfield;

/// <summary>Thins out the redrawing of animations, whose timers still run in every frame.</summary>
public static class Cadence
{
    public static bool IsSecondFrame => Every(2);

    public static bool Every(int frames) => Clock.FrameCount % frames == 0;
}

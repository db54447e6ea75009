namespace Quaverly.Game.Live;

/// <summary>The mode that a stage belongs to.</summary>
public enum StageKind
{
    Normal = 0,
}

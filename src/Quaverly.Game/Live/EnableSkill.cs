namespace Quaverly.Game.Live;

/// <summary>A timed skill effect.</summary>
/// <param name="endTime">The song time at which it ends. At 0 or less it never does.</param>
public readonly record struct EnableSkill(int kind, float param1, float param2, float param3, float endTime);

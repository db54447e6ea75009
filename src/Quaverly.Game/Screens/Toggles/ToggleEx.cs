namespace Quaverly.Game.Screens.Toggles;

/// <summary>
/// A toggle whose group keeps its choice while toggles are hidden and shown again. A <see cref="ToggleGroup"/> holds on
/// to its hidden members and never chooses in their place, so there is nothing to keep beside it.
/// </summary>
public sealed class ToggleEx : Toggle;

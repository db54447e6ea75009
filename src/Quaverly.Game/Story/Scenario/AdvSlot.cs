namespace Quaverly.Game.Story;

/// <summary>One of a page's three places for a character.</summary>
public readonly record struct AdvSlot(
    AdvCharacter Character, AdvEmotionType Emotion, bool ShowsBalloon, AdvCharacterBase Base);

/// <summary>An expression; it also chooses the balloon.</summary>
public enum AdvEmotionType
{
    None,
    Normal,
    Smile1,
    Smile2,
    Smile3,
    Shy,
    Angry,
    Surprise,
    Moyamoya,
    Sad1,
    Sad2,
}

/// <summary>An outfit.</summary>
public enum AdvCharacterBase
{
    None,
    Plain,
    Stage,
    Uniform,
}

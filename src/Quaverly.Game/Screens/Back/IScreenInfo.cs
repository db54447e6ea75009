namespace Quaverly.Game.Screens.Back;

/// <summary>What the bars show for a screen.</summary>
public interface IScreenInfo
{
    /// <summary>The tab that the screen belongs to.</summary>
    ScreenGroup Group { get; }

    /// <summary>Shown beside the back button; empty for none.</summary>
    string Title { get; }
}

public enum ScreenGroup
{
    None,
    Home,
    Story,
    Character,
    Live,
    Gacha,
    Shop,
    Friend,
    Guild,
    Ranking,
    Event,
    Vote,
    EditMode,
}

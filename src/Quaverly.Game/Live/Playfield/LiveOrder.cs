namespace Quaverly.Game.Live.Playfield;

/// <summary>The sorting orders of what the stage camera draws, from the back.</summary>
public static class LiveOrder
{
    public const int Movie = -40;
    public const int Stage = -30;

    /// <summary>What shines on the stage, and so lies over its darkening filter.</summary>
    public const int Lights = -25;

    public const int Lanes = -20;
    public const int Figures = -10;
    public const int Targets = 0;
    public const int Numbers = 5;
    public const int SkillTags = 7;
    public const int Buttons = 8;
    public const int Bursts = 9;
    public const int Notes = 10;
    public const int Judgements = 11;

    /// <summary>Draws a node and all below it at an order, and among its equals by its depth.</summary>
    public static T InOrder<T>(this T item, int order) where T : SceneObject => item.Having(new SortingLayer(order));
}

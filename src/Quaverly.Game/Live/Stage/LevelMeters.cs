namespace Quaverly.Game.Live.Stage;

/// <summary>Lights the towers at both sides of the stage, which jump on the beat.</summary>
public sealed class LevelMeters(StageBeat beat) : Graphic
{
    public const int Towers = 9;
    public const int Cells = 17;

    /// <summary>This many cells are always lit, and are part of the hall's picture.</summary>
    public const int LowestLevel = 5;

    private static readonly Vector2 CellSize = new(3.4f, 1.1f);

    /// <summary>A cell on the right-hand side, in world units.</summary>
    public static Rect CellAt(int tower, int cell) =>
        new(new Vector2(47.8f + tower * 4.2f, cell * 1.5f - 0.4f - tower * 0.2f), CellSize);

    public static Color ColorOf(int cell) => Palette.Aqua.Mix(Palette.Pink, cell / 13f);

    protected override void Draw(Surface surface)
    {
        var white = Atlas.Current.White;
        for (var tower = 0; tower < Towers; tower++)
        {
            var reach = 0.6f + 0.4f * MathF.Sin(tower * 2.1f + MathF.Floor(beat.Beats) * 1.7f);
            var level = LowestLevel + (Cells - LowestLevel) * reach * (0.6f + 0.4f * beat.Pulse);
            for (var cell = LowestLevel; cell < level; cell++)
            {
                var (right, color) = (CellAt(tower, cell), ColorOf(cell).WithAlpha(0.5f * Math.Min(level - cell, 1)));
                surface.Quad(right, white, color);
                surface.Quad(right with { X = -right.XMax }, white, color);
            }
        }
    }
}

namespace Quaverly.Engine.UI;

/// <summary>Equal cells, filled row by row; or column by column when <see cref="Rows"/> is set.</summary>
public sealed class GridLayout(Vector2 cellSize) : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = cellSize;

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>A fixed number of rows, for a grid that grows sideways; 0 otherwise.</summary>
    public int Rows { get; set => Change(ref field, value); }

    protected override void Arrange(List<Node> children)
    {
        var step = CellSize + Spacing;
        var perLine = Rows > 0 ? Rows
            : Columns > 0 ? Columns
            : Math.Max(1, (int)((Room.X + Spacing.X + 0.01f) / step.X));
        var lines = (children.Count + perLine - 1) / perLine;
        var extent = Vector2.Max(Cell(perLine, lines) * step - Spacing, Vector2.Zero);
        FitAround(extent);

        var origin = (Room - extent) * Gravity;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].StopFitting(width: true, height: true);
            Put(children[i], origin + Cell(i % perLine, i / perLine) * step, CellSize);
        }
    }

    private Vector2 Cell(int inLine, int line) => Rows > 0 ? new Vector2(line, inLine) : new Vector2(inLine, line);
}

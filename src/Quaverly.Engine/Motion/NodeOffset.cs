namespace Quaverly.Engine.Motion;

/// <summary>Displaces a node from where it rests. Whatever else moves the node gives it a new place of rest.</summary>
internal sealed class NodeOffset(Node node)
{
    private Vector2 rest;
    private Vector2 written = Vector2.NaN;

    public void SetX(float offset)
    {
        if (node.X != written.X)
            rest.X = node.X;
        node.X = written.X = rest.X + offset;
    }

    public void SetY(float offset)
    {
        if (node.Y != written.Y)
            rest.Y = node.Y;
        node.Y = written.Y = rest.Y + offset;
    }
}

namespace Quaverly.Game.Screens.Dialogs;

/// <summary>
/// A body for the dialog. It waits unseen in its own screen, and is lent to the dialog for each show.
/// Give its node a size, or put it on a row or a column: the panel grows around it.
/// </summary>
public abstract class DialogContent : UIController
{
    private bool isLent;

    /// <summary>Where the body returns to when the dialog closes. One without such a home is destroyed.</summary>
    public Node? parent { get; set; }

    /// <summary>Fills the body from the data it was given, as the dialog starts to appear.</summary>
    public abstract void Render();

    public void _Render() => Render();

    public void _Hide()
    {
        if (!isLent)
            return;

        isLent = false;
        SetActive(false);
        if (parent.Exists())
            Node.SetParent(parent, keepWorldPosition: false);
        else
            Node.Destroy();
    }

    internal void LendTo(Node container)
    {
        isLent = true;
        parent ??= Node.Parent;
        Node.SetParent(container, keepWorldPosition: false);
        Node.LocalPosition = Vector2.Zero;
        SetActive(true);
    }

    protected override void OnStart()
    {
        if (isLent)
            return;
        parent ??= Node.Parent;
        SetActive(false);
    }
}

namespace Quaverly.Game.Screens.Manager;

public static class SpecialLayoutUtility
{
    /// <summary>Lifts a child that is centred in its parent until their top edges meet.</summary>
    public static void FitTopOfParent(Node transformParent, Node transformChild) =>
        transformChild.Y += (transformParent.Height - transformChild.Height) * 0.5f;
}

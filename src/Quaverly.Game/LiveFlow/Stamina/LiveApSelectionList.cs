/*
 * Shows one AP multiplier as a row and passes the player's actions to the parent screen. Build
 * makes the row, and Render must follow before it is used, since it supplies the parent and wires
 * both controls.
 */
namespace Quaverly.Game.LiveFlow.Stamina;

/// <summary>One multiplier on offer: a toggle to choose it, and a button to start with it at once.</summary>
public sealed class LiveApSelectionList : UIController
{
    private readonly Toggle toggle = Kit.Radio("Toggle", "", TypeScale.Number);
    private readonly Label cost = Kit.Text("", TypeScale.Strong);
    private readonly Button button = Kit.SmallButton("Button Play", "スタート", tone: Palette.Aqua);
    private ILiveApSelectionList parent = null!;
    private int effect = 1;

    public interface ILiveApSelectionList
    {
        /// <summary>
        /// Takes the cost of a single play and the multiplier apart, not their product.
        /// </summary>
        IObservable<Unit> OnClickAp(int ap, int effect);

        /// <summary>
        /// Called when the toggle goes off as well as on.
        /// </summary>
        void ChangedApToggle(bool isOn, int effect);
    }

    public static LiveApSelectionList Build()
    {
        var row = new LiveApSelectionList();
        return Kit.ListRow(row.toggle.Sized(150, 44), Kit.Amount(CurrencyArt.Ap, row.cost), Kit.Spacer(), row.button)
            .Sized(440, 60).Node.Add(row);
    }

    /// <param name="ap">The cost of a single play.</param>
    public void Render(int ap, int effect, ILiveApSelectionList parent, ToggleGroup toggleGroup)
    {
        (this.parent, this.effect) = (parent, effect);
        ClickEventWithLockUnlockByStream(button, () => OnClickAp(ap, effect));
        // Each call subscribes again, so a row is rendered once; the controller builds new rows
        // instead.
        toggle.Changed.Subscribe(this, isOn => parent.ChangedApToggle(isOn, effect));
        toggle.Caption = $"{effect}倍";
        toggle.Group = toggleGroup;
        cost.Text = $"{LiveApSelectionController.Cost(ap, effect)}";
    }

    /// <summary>
    /// Lets the controller find the row to mark as chosen.
    /// </summary>
    public int GetEffect() => effect;

    /// <summary>The screen is not told.</summary>
    public void UpdateToggle(bool isOn) => toggle.SetSilently(isOn);

    public IObservable<Unit> OnClickAp(int ap, int effect) => parent.OnClickAp(ap, effect);
}

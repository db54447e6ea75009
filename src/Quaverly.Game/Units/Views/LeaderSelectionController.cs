namespace Quaverly.Game.Units;

/// <summary>The buttons under a unit's slots that mark its leader. What a tap does is for the owner to decide.</summary>
public sealed class LeaderSelectionController : UIController
{
    public const float Height = 36;

    private ILeaderSelectionController? controller;

    public interface ILeaderSelectionController
    {
        /// <summary>The button stays locked until the stream ends.</summary>
        IObservable<Unit> OnClick(int position);
    }

    public IReadOnlyList<Button> Buttons { get; set; } = [];

    public IReadOnlyList<Image> ImagesArrow { get; set; } = [];

    /// <summary>One button for each slot, as wide as the slots and with the same gap.</summary>
    public static LeaderSelectionController Build(float slotWidth, float gap)
    {
        var picker = new LeaderSelectionController
        {
            Buttons =
            [
                .. Enumerable.Range(0, UnitModel.SlotCount)
                    .Select(slot => Kit.Button($"Button Leader {slot}", "選択する").Sized(slotWidth, Height)),
            ],
        };
        picker.ImagesArrow = [.. picker.Buttons.Select(Arrow)];
        return Kit.Row(picker.Buttons).Named("Leader Selection").Spaced(gap).Node.Add(picker);

        static Image Arrow(Button button)
        {
            var arrow = Kit.Icon(Icons.Up, 20, Palette.Gold).Named("Arrow").At(Anchor.Top, 0, 14).Hidden();
            button.With(arrow);
            return arrow;
        }
    }

    public void Init(ILeaderSelectionController owner) => controller = owner;

    public IObservable<Unit> OnClick(int position) => controller?.OnClick(position) ?? Frames.Done;

    /// <summary>
    /// A position outside the slots, as a reply may give for a unit's leader, marks no button, -1 too: left as they
    /// were, the buttons would go on marking the leader of the unit shown before.
    /// </summary>
    public void Render(int position)
    {
        foreach (var (slot, button) in Buttons.Index())
        {
            var leads = slot == position;
            button.Node.Get<ButtonSkin>()!.Tone = leads ? Palette.Gold : Color.White;
            button.Caption = leads ? "リーダー" : "選択する";
            ImagesArrow[slot].SetActive(leads);
        }
    }

    protected override void OnCreated()
    {
        foreach (var (slot, button) in Buttons.Index())
            ClickEventWithLockUnlockByStream(button, () => OnClick(slot));
    }
}

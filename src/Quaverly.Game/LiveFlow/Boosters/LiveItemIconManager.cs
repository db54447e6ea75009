namespace Quaverly.Game.LiveFlow.Boosters;

/// <summary>The strip on the live top that shows which boosters are on, and opens their choice.</summary>
public sealed class LiveItemIconManager : UIController
{
    private const float IconsAboveMessage = 5;
    private const float IconsAlone = 2;

    private bool isInitialized;

    /// <summary>The screen that holds the strip.</summary>
    public interface ILiveItemIconManager
    {
        void OnClickLiveItem();
    }

    public IReadOnlyList<LiveItemIcon> Icons { get; set; } = [];

    public Button ButtonFrame { get; set; } = null!;

    public Node IconParent { get; set; } = null!;

    /// <summary>Shown while no booster is on.</summary>
    public Node ImageMessage { get; set; } = null!;

    /// <summary>A dark strip, which reads on paper and on the sky.</summary>
    public static LiveItemIconManager Build(float width = 176, float height = 44)
    {
        var strip = new LiveItemIconManager { Icons = [.. Booster.All.Select(kind => LiveItemIcon.Build(kind, 28))] };
        strip.IconParent = Kit.Row(strip.Icons).Named("Icons").Spaced(3).Node;
        strip.ImageMessage = Kit.Text("ブースター未使用", TypeScale.Tag.Sized(11).Colored(Palette.Lilac))
            .Named("Message").At(Anchor.Bottom, 0, 3).Node;
        strip.ButtonFrame = Kit.Pressable(
            "Button LiveItem",
            Kit.Surface(PanelArt.Leaf, width, height).Tinted(Palette.Ink).With(strip.IconParent, strip.ImageMessage));
        return strip.Named("Boosters").Sized(width, height).With(strip.ButtonFrame);
    }

    public void Initialize()
    {
        if (isInitialized)
            return;

        isInitialized = true;
        ClickEvent(ButtonFrame, OnClickLiveItem);
        UpdateActiveItem();
    }

    /// <summary>Shows the choice, after dropping from it the boosters that have run out.</summary>
    public void UpdateActiveItem()
    {
        foreach (var icon in Icons)
        {
            var booster = icon.Booster;
            booster.IsChosen &= booster.Held > 0;
            icon.Initialize(booster.IsChosen, booster.IsForEvent && booster.IsInSeason);
        }

        var isAnyOn = Icons.Any(icon => icon.Booster.IsChosen);
        ImageMessage.SetActive(!isAnyOn);
        IconParent.Y = isAnyOn ? IconsAlone : IconsAboveMessage;
    }

    public void OnClickLiveItem() => Node.Root.Get<ILiveItemIconManager>()?.OnClickLiveItem();
}

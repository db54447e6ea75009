using Quaverly.Game.Events;
using Quaverly.Game.LiveFlow.Model;
using Quaverly.Game.LiveFlow.Start;

namespace Quaverly.Game.LiveFlow.Boosters;

/// <summary>How one kind of booster is presented, and whether the player has chosen it.</summary>
/// <param name="Raises">What the player gets more of.</param>
public sealed record Booster(LIVE_ITEM_KIND Kind, ItemKind Item, string Raises, Icon Icon, Color Color)
{
    /// <summary>The tint of a booster that cannot be used.</summary>
    public static readonly Color Unavailable = Color.Hex(0xBBCCDD);

    /// <summary>In the order of <see cref="LIVE_ITEM_KIND"/>.</summary>
    public static IReadOnlyList<Booster> All { get; } =
    [
        new(LIVE_ITEM_KIND.PLAYER_EXP, ItemKind.LiveStageExp, "経験値", Icons.Star, Palette.Aqua),
        new(LIVE_ITEM_KIND.CHARACTER_EXP, ItemKind.LiveStageCharaExp, "親密度", Icons.Heart, Palette.Pink),
        new(LIVE_ITEM_KIND.COIN, ItemKind.LiveStageCoin, "コイン", Icons.Live, Palette.Orange),
        new(LIVE_ITEM_KIND.DROP, ItemKind.LiveStageDrop, "ドロップ", Icons.Gift, Palette.Violet),
        new(LIVE_ITEM_KIND.EVENT_POINT, ItemKind.EventBonusTicket, "イベントPt", Icons.Cup, Palette.Green),
    ];

    public bool IsForEvent => Kind == LIVE_ITEM_KIND.EVENT_POINT;

    /// <summary>False for the event's booster unless the point event is in play.</summary>
    public bool IsInSeason => !IsForEvent || EventModel.GetPlayingPointEventId() > 0;

    public int Held => Player.Model.liveItems.GetItemNum(Kind);

    /// <summary>Whether one is to be used in the next live.</summary>
    public bool IsChosen
    {
        get => Choices[(int)Kind] > 0;
        set => Choices[(int)Kind] = value ? 1 : 0;
    }

    private static int[] Choices => ScreenManager.Data<LiveUnitSelectionController.Data>().useLiveItem;

    /// <summary>Its icon on a disc of its colour.</summary>
    public Image Medallion(float size) => Kit.Surface(PanelArt.RimmedPill(Color), size, size).Named($"Booster {Kind}")
        .With(Kit.Icon(Icon, MathF.Round(size * 0.62f), Color.White));
}

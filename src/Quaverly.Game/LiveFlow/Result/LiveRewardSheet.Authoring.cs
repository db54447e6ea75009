/*
 * Builds the reward screen: the player's and the characters' panels side by side, the items below
 * them, the next button and the hidden guest dialog. LiveRewardScene calls Build, which has to
 * come before the controller's OnInitialize binds the button and hides the marks. The panel
 * methods keep their labels, gauge and slots in properties for LiveRewardController to fill, and
 * add their life marks to one shared list.
 */
namespace Quaverly.Game.LiveFlow.Result;

public sealed partial class LiveRewardSheet
{
    private const float PanelWidth = 442;
    private const float PanelHeight = 310;
    /// <summary>
    /// Panel pads its column by 24 on each side, so 442 - 48 = 394 remain for a row.
    /// </summary>
    private const float InnerWidth = PanelWidth - 48;
    /// <summary>
    /// Two characters share a line with the grid's gap of 12 between them: (394 - 12) / 2 = 191.
    /// </summary>
    private const float CharacterWidth = (InnerWidth - 12) / 2;
    private const float SlotSide = 84;

    private static readonly TextStyle GainStyle = TypeScale.Strong.Colored(Palette.Pink);

    public SceneObject Build()
    {
        Button = LiveResultSheet.NextButton(262);
        DialogLiveGuest = DialogLiveGuest.Build().Hidden();
        // Has to come before the panels: PlayerPanel spreads these icons into its booster row,
        // which would stay without them if the list were still empty.
        BoosterIcons = BuildBoosterIcons();
        var marks = new List<Node>();
        var title = ResultParts.Title("ライブ報酬");
        var panels = Kit.Column(
                Kit.Row(PlayerPanel(marks), CharacterPanel(marks)).Spaced(12).Aligned(Anchor.Top),
                ItemPanel(marks))
            .Named("Panels").Spaced(14).Aligned(Anchor.Top).At(Anchor.Top, 0, -70);
        // The panels have added their marks by now: two from the player's, one each from the
        // characters' and the items'.
        LifeZeroMarks = marks;
        return Kit.Box(
            "Live Reward",
            title,
            panels,
            Button.At(Anchor.BottomRight, -Page.Margin - 12, 28),
            DialogLiveGuest);
    }

    private Image PlayerPanel(List<Node> marks)
    {
        PlayerGauge = Kit.LevelGauge("Player Level", InnerWidth, GaugeColors.Experience);
        TextLevelGain = Kit.Text("", GainStyle).Named("Text Level Gain");
        TextExpGain = Kit.Text("(+0)", GainStyle).Named("Text Exp Gain");
        TextMoney = Kit.Text("0", TypeScale.Number).Named("Text Money");
        TextMoneyGain = Kit.Text("(+0)", GainStyle).Named("Text Money Gain");
        var experience = Kit.Row(Kit.Caption("獲得経験値"), TextExpGain, TextLevelGain, Kit.Spacer(), Mark(marks))
            .Spaced(8).Sized(InnerWidth, 28);
        var coins = Kit.Row(
                Kit.Picture(CurrencyArt.Coin, 30), TextMoney, TextMoneyGain, Kit.Spacer(), Mark(marks))
            .Spaced(8).Sized(InnerWidth, 36);
        var boosters = Kit.Row([Kit.Caption("使用ブースター"), Kit.Spacer(), .. BoosterIcons]).Spaced(6)
            .Sized(InnerWidth, 38);
        return Panel(
            "Player",
            Kit.SectionTitle("プレイヤー"),
            PlayerGauge,
            experience,
            Kit.Divider(InnerWidth),
            Kit.SectionTitle("コイン"),
            coins,
            boosters);
    }

    private Image CharacterPanel(List<Node> marks)
    {
        var grid = Kit.Grid(2, new Vector2(CharacterWidth, LiveRewardCharacter.Height)).Named("Characters").Aligned(Anchor.Top);
        // The vertical gap of 6 is behind the 18 in the height below: four rows of 60 and three
        // gaps make 258, room for eight characters.
        grid.Spacing = new Vector2(12, 6);
        // The controller empties this node and instantiates the character rows into it, and the
        // grid arranges them.
        Characters = grid.Node;
        return Panel(
            "Characters",
            Kit.Row(Kit.SectionTitle("親密度"), Kit.Spacer(), Mark(marks)).Sized(InnerWidth, 28),
            Characters.Sized(InnerWidth, 4 * LiveRewardCharacter.Height + 18));
    }

    private Image ItemPanel(List<Node> marks)
    {
        // The slots are made once, and RenderRewards fills or hides them, so SlotCount limits how
        // many rewards can show. Hidden slots leave the row, which brings the text for no items to
        // its start.
        RewardSlots = [.. Enumerable.Range(0, SlotCount).Select(_ => LiveRewardItem.Build(SlotSide))];
        TextNoItems = Kit.Text("なし", TypeScale.Strong.Colored(Palette.Mute)).Named("Text No Items");
        // As wide as the two panels above with their gap, 2 * 442 + 12 = 896, less 48 of padding
        // for the rows, 848. The height is the sum of its contents: 16 + 26 + 8 + 84 + 16 = 150.
        return new Image(PanelArt.Paper).Named("Items").Sized(PanelWidth * 2 + 12, 150).With(
            Kit.Column(
                    Kit.Row(Kit.SectionTitle("獲得アイテム"), Kit.Spacer(), Mark(marks)).Sized(PanelWidth * 2 - 36, 26),
                    Kit.Row([.. RewardSlots, TextNoItems, Kit.Spacer()]).Spaced(14).Sized(PanelWidth * 2 - 36, SlotSide))
                .Spaced(8).Aligned(Anchor.TopLeft).Fill(24, 16, 24, 16));
    }

    private static Image Panel(string name, params IEnumerable<SceneObject> rows) =>
        new Image(PanelArt.Paper).Named(name).Sized(PanelWidth, PanelHeight)
            .With(Kit.Column(rows).Spaced(8).Aligned(Anchor.TopLeft).Fill(24, 16, 24, 16));

    /// <summary>Says that the life ran out during the live, which the gains beside it reflect.</summary>
    private static Node Mark(List<Node> marks)
    {
        var mark = Kit.Badge("ライフ0", Palette.Red).Named("Life Zero").Node;
        // Collected so that one loop over LifeZeroMarks switches the marks of the different panels
        // together.
        marks.Add(mark);
        return mark;
    }
}

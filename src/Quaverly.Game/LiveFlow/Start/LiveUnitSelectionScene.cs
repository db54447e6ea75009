/*
 * Builds the node tree of the unit selection screen and, on the way, fills the controller's widget
 * properties, which the controller reads from OnInitialize onwards. Build creates the unit list
 * and the error line, then places them with the parts made by SongBar, Pager and Actions, each of
 * which also assigns the labels, icons or button it creates. The rest of the link is by name: the
 * controller finds the arrow, unit editing and settings buttons by the text given here, so a name
 * must be changed in both places.
 */
using Quaverly.Game.Live;
using Quaverly.Game.LiveFlow.Boosters;
using Quaverly.Game.LiveFlow.Guests;
using Quaverly.Game.LiveFlow.Stamina;

namespace Quaverly.Game.LiveFlow.Start;

public sealed class LiveUnitSelectionScene : ScreenScene<LiveUnitSelectionController>
{
    private const float SongBarHeight = 44;
    private const float PagerWidth = 140;
    private const float ActionsWidth = 206;

    /// <summary>
    /// Grows from 0.6 to full size in 0.3 seconds. The controller switches the practice notice off
    /// for a frame at each Render so that this plays again.
    /// </summary>
    private static readonly Clip PopIn = new Clip("PopIn").Scale((0, 0.6f), (0.3f, 1, Curve.EaseOutBack));

    protected override SceneObject Build(LiveUnitSelectionController screen)
    {
        // The list leaves room for what is laid over it: the pager's width beside the name, and
        // 206 + 8 = 214 in the corner for the actions panel and a gap.
        screen.UnitSelectionList = UnitSelectionList.Build(nameIndent: PagerWidth, cornerWidth: ActionsWidth + 8);
        // The caption is empty until TellIncomplete writes it, and the controller hides the line
        // in OnInitialize.
        screen.ErrorLine = Kit.Row(Kit.Icon(Icons.Warning, 24, Color.White), Kit.Text("", TypeScale.Strong.OnDark()))
            .Named("Error").Spaced(8).On(PanelArt.RimmedPill(Palette.Red)).Padded(22, 0).Sized(0, 40).Node;
        return Page.Content(
                SongBar(screen).DockTop(SongBarHeight),
                screen.UnitSelectionList.Fill(0, SongBarHeight + 8, 0, 0).With(
                    Pager(screen).At(Anchor.TopLeft, 16, -8),
                    screen.ErrorLine.At(Anchor.Top, 0, -112)),
                Actions(screen).At(Anchor.BottomRight),
                (screen.LiveCardInformation = LiveCardInformation.Build()).DockBottom(UnitSelectionList.FiguresHeight),
                screen.DialogConfirmAP = DialogConfirmAP.Build())
            .Having(screen.FlickObserver);
    }

    private static StackLayout SongBar(LiveUnitSelectionController screen)
    {
        // All the tags are placed in the bar, and Render shows the one whose position equals the
        // stage's difficulty number. GetValues sorts by value, so this holds while the enum counts
        // up from 0 without gaps.
        screen.DifficultyIcons = [.. Enum.GetValues<StageDifficulty>().Select(DifficultyTag)];
        // Keeps the order of Booster.All, which RenderBoosters relies on when it pairs the two.
        screen.BoosterIcons = [.. Booster.All.Select(booster => booster.Medallion(30).Node)];
        screen.BoosterMarker = Kit.Text("ブースター使用中", TypeScale.Tag.Colored(Palette.Gold)).Node;
        screen.PracticeNotice = Kit.Pill("練習モード", Palette.Aqua.Shade(0.2f), 26).Having(Animator.Playing(PopIn)).Node;
        screen.TextMusicTitle = Kit.Text("", TypeScale.Heading.OnDark());
        return Kit.GlassPill(
            [
                .. screen.DifficultyIcons, screen.TextMusicTitle, screen.PracticeNotice, Kit.Spacer(),
                screen.BoosterMarker, .. screen.BoosterIcons,
            ]).Named("Song").Padded(9, 0);
    }

    private static Node DifficultyTag(StageDifficulty difficulty)
    {
        var style = TypeScale.Tag.Sized(15).OnDark() with { Slanted = true };
        return Kit.Surface(ControlArt.LitPill(Palette.Difficulty((int)difficulty)), 100, 28).Named($"{difficulty}")
            .With(Kit.Text($"{difficulty}".ToUpperInvariant(), style)).Node;
    }

    /// <summary>
    /// The label has a fixed width, so the arrows stay in place as the number changes. The swipe
    /// sound belongs to the buttons, since TurnUnits plays none.
    /// </summary>
    private static StackLayout Pager(LiveUnitSelectionController screen) => Kit.Row(
            Kit.RoundButton("Button Previous", Icons.Left, 34, Palette.Violet).Sounding(KitSounds.Swipe),
            screen.TextUnitNumber = Kit.Line("", 52, TypeScale.Number.Sized(19).OnDark(), Anchor.Center),
            Kit.RoundButton("Button Next", Icons.Right, 34, Palette.Violet).Sounding(KitSounds.Swipe))
        .Named("Pager").Spaced(4);

    private static Image Actions(LiveUnitSelectionController screen)
    {
        // The panel's width less 28 leaves 178. Each tile takes 178 / 2 - 4 = 85, so that two of
        // them and the gap of 8 fill the row exactly.
        const float Width = ActionsWidth - 28;
        screen.TextUseAp = Kit.Text("", TypeScale.Number);
        return Kit.Panel(Kit.Column(
                    Kit.Row(
                        Kit.TileButton("Button ToUnitModify", "編成", Icons.Cards).Sized(Width / 2 - 4, 62),
                        Kit.TileButton("Button LiveSettings", "ライブ設定", Icons.Gear).Sized(Width / 2 - 4, 62)).Spaced(8),
                    Kit.Row(Kit.Picture(CurrencyArt.Ap, 26), Kit.Caption("消費AP"), screen.TextUseAp).Spaced(6).Sized(0, 30),
                    screen.ButtonPlay = Kit.PrimaryButton("Button Play", "ライブ開始").Sized(Width, 58))
                .Spaced(4))
            .Named("Actions").Sized(ActionsWidth, UnitSelectionList.FiguresHeight);
    }
}

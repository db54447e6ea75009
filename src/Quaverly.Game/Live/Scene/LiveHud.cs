/*
 * Builds the canvas of a live and hands its parts to the game: each gauge, button and banner is
 * assigned to a property of the LiveStageGame in the same expression that places it. The life
 * gauge is finished first, because its extra parts hang from it and not from the canvas.
 */
using Quaverly.Game.Live.Hud;
using Quaverly.Game.Live.Play;

namespace Quaverly.Game.Live.Scene;

/// <summary>The canvas over a live: rank, score and life along the top, the two buttons, and the banners.</summary>
internal static class LiveHud
{
    private const float Margin = 18;
    private const float Top = -13;
    private const float SideWidth = 338;
    /// <summary>
    /// The pause button and the gap of 10 beside it. The life gauge gives up this much width and
    /// moves left by it, so both together still fill SideWidth.
    /// </summary>
    private const float PauseSpan = HudParts.PanelHeight + 10;

    public static Canvas Build(LiveStageGame game, Camera camera)
    {
        game.LifeGauge = HudParts.LifeGauge(SideWidth - PauseSpan).At(Anchor.TopRight, -Margin - PauseSpan, Top);
        game.LifeHeartNormal = game.LifeGauge.Heart;
        // Both practice-mode parts start hidden, leaving the gauge's own heart in view.
        game.LifeGauge.With(
            game.LifeHeartYutori = new Image(HudArt.PatchedHeart).Named("Heart Yutori").At(Anchor.Left, 8).Hidden(),
            game.NoticeYutoriMode = Kit.Pill("練習モード", Palette.Aqua.Shade(0.2f), 19)
                .Named("Notice Yutori Mode").At(Anchor.TopRight, -21, -5).Hidden().Node);

        return new Canvas { Camera = camera }.Named("Live UI").With(
            game.ScoreGauge = HudParts.ScoreGauge(SideWidth).At(Anchor.TopLeft, Margin + 4, Top),
            game.DrawTotalScore = HudParts.TotalScore().At(Anchor.Top, 0, Top),
            game.LifeGauge,
            game.ButtonPause = Kit.RoundButton("ButtonPause", Icons.Pause, HudParts.PanelHeight)
                .At(Anchor.TopRight, -Margin, Top),
            game.SkipButton = HudParts.SkipButton().At(0, -92).Hidden(),
            game.ClearEffect = Banners.Clear(),
            game.FullComboEffect = Banners.FullCombo(),
            game.FailedEffect = Banners.Failed());
    }
}

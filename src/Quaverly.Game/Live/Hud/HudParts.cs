/*
 * Puts together the node trees of the live's displays, and hands each component the images, labels
 * and digit rows that it changes later. Most are built by a direct call, while the added score and
 * the skill tag are templates to be instantiated. Row and Holder make the digits of all three
 * numbers. The order of the picture lists matters, because the components pick from them by index:
 * medals by rank, bars by warning state, digits by value.
 */
using Quaverly.Game.Live.Playfield;

namespace Quaverly.Game.Live.Hud;

/// <summary>Builds the live's displays: the gauges and the score for its canvas, the rest for its world.</summary>
public static class HudParts
{
    public const float PanelHeight = 48;

    public static readonly Template<LiveStageDrawAddScore> AddScore = new(BuildAddScore);
    public static readonly Template<LiveStageGameEffectSkillTag> SkillTag = new(BuildSkillTag);

    private const float BarThickness = 11;

    private static readonly TextStyle Legend =
        TypeScale.Tag.Sized(12).Colored(Color.Hex(0xC8B8F8)) with { Spacing = 1.4f };

    public static LiveStageGameScoreGauge ScoreGauge(float width)
    {
        // In the order of the enum's values, because the gauge takes the medal of a rank from
        // index rank - 1. The ranks therefore have to count up from 1 without gaps.
        Sprite[] medals = [.. Enum.GetNames<LiveStageScoreRank>().Select(AwardArt.Medal)];
        var barWidth = width - 82;
        var gauge = new LiveStageGameScoreGauge
        {
            Medals = medals,
            Medal = new Image(medals[0]) { Alternatives = medals }.Named("Rank").Sized(58).At(Anchor.Left, -5),
            Slider = Kit.Gauge("Score Bar", barWidth, BarThickness, onDark: true).At(Anchor.BottomLeft, 60, 9),
            Flash = new Image(WorldArt.Glow) { Color = Palette.Cream.WithAlpha(0), Additive = true }
                .Named("Flash").Fill(-50),
        };
        // One mark for each rank but the lowest, which has no border to cross. The rate is a share
        // of the bar counted from its start, and taking off 0.5 turns it into a distance from the
        // middle: on a bar 200 wide, a rate of 0.75 stands at 50. The gauge uses the same rates
        // for its value, so the bar reaches a mark just when the score reaches that rank.
        gauge.Slider.With(Enum.GetValues<LiveStageScoreRank>().Skip(1).Select(rank => new Image(Color.White)
            .Named($"Border {rank}").Sized(2, BarThickness + 4)
            .At(barWidth * (DEFINE.SCORE_GAUGE_MOVE_RATE[(int)rank - 1] - 0.5f), 0)
            .With(Kit.Text($"{rank}", TypeScale.Tag.Colored(Palette.Gold)).At(0, 17))));
        return gauge.Named("Score Gauge").Sized(width, PanelHeight).With(
            Glass(), Kit.Text("RANK", Legend).At(Anchor.TopLeft, 61, -8), gauge.Slider, gauge.Medal.With(gauge.Flash));
    }

    public static LiveStageDrawTotalScore TotalScore()
    {
        const float Pitch = 18.5f;
        // The padding is listed with the digits because Show puts it on the same images.
        var digits =
            Row("totalScoredigit", LiveStageDrawTotalScore.DIGITS, Pitch, HudArt.ScoreDigits, HudArt.ScorePadding);
        // The row runs leftwards from its units, so the holder moves right by half the row's
        // length to centre it: nine places span 8 * 18.5 = 148, which gives 74.
        return new LiveStageDrawTotalScore { Digits = digits, Padding = HudArt.ScorePadding }
            .Named("Total Score").Sized(212, PanelHeight).With(
                Glass(),
                Kit.Text("SCORE", Legend.Sized(10)).At(Anchor.Top, 0, -3),
                Holder(digits).At(Pitch * (LiveStageDrawTotalScore.DIGITS - 1) / 2, -5));
    }

    public static LiveStageGameLifeGauge LifeGauge(float width)
    {
        var slider = Kit.Gauge("Life Bar", width - 74, BarThickness, GaugeColors.Life, onDark: true)
            .At(Anchor.BottomLeft, 53, 9);
        var bar = slider.Bar!.Get<Image>()!;
        var (from, to) = GaugeColors.Danger;
        // Normal first, warning second: the gauge picks index 1 when life is low. The first is the
        // picture that the bar already has, so it looks the same until then.
        bar.Alternatives = [bar.Sprite!, ControlArt.GaugeFill(BarThickness, from, to)];
        var heart = new Image(HudArt.Heart).Named("Heart").At(Anchor.Left, 8).With(new Image(HudArt.HeartGloss));
        return new LiveStageGameLifeGauge { Slider = slider, Bar = bar, Bars = bar.Alternatives, Heart = heart }
            .Named("Life Gauge").Sized(width, PanelHeight).With(
                Glass(), Kit.Text("LIFE", Legend).At(Anchor.TopLeft, 54, -8), slider, heart);
    }

    public static LiveStageSkipButton SkipButton()
    {
        var style = TypeScale.Title.OnDark() with { Spacing = 2 };
        // The dots start hidden, which agrees with the button's own count of 0. They stand at 30,
        // 40 and 50, and appear in that order.
        var button = new LiveStageSkipButton
        {
            Text = Kit.Text("SKIP", style).At(-14, 0),
            Dots = [.. Enumerable.Range(0, 3).Select(i => Kit.Text(".", style).At(30 + 10 * i, 0).Hidden())],
        };
        return button.Named("ButtonSkip").Sized(176, 52)
            .With(new Image(PanelArt.RimmedPill(Palette.Night.WithAlpha(0.85f))).Fill(), button.Text).With(button.Dots);
    }

    public static LiveStageDrawCombos Combos()
    {
        var digits = Row("comboDigit", LiveStageDrawCombos.DIGITS, pitch: 5.1f, HudArt.ComboDigits);
        // Handed over by itself because the counter moves it to centre the number. With two digits
        // the tens stand at -5.1, so the holder goes to 2.55 while the word stays put.
        var number = Holder(digits);
        var word = new Image(HudArt.ComboWord).Named("combo").At(-0.4f, -4.4f);
        return new LiveStageDrawCombos { Digits = digits, Number = number, Word = word.Node }
            .Named("Combos").InOrder(LiveOrder.Numbers).With(number, word);
    }

    private static LiveStageDrawAddScore BuildAddScore()
    {
        // The sign is listed with the digits since it takes the place before the highest one. The
        // holder is not centred: the units stay at the node's origin and longer numbers grow to
        // the left.
        var digits = Row("addScoredigit", LiveStageDrawAddScore.DIGITS, 1.45f, HudArt.AddedDigits, HudArt.AddedSign);
        return new LiveStageDrawAddScore { Digits = digits, Sign = HudArt.AddedSign }
            .Named("Add Score").InOrder(LiveOrder.Numbers).With(Holder(digits));
    }

    /// <summary>The plate lies mostly to the right of its node, so that a 4:3 display shows all of it.</summary>
    private static LiveStageGameEffectSkillTag BuildSkillTag()
    {
        const float TextWidth = 16.2f;
        var rings = PlayfieldArt.Rings;
        var tag = new LiveStageGameEffectSkillTag
        {
            Rings = rings,
            Ring = new Image(rings.Normal[0]) { Alternatives = rings.Chosen }.Named("Color").Sized(9.6f).At(-3.8f, 0),
            Portrait = new StageImage().Named("Character").Sized(6).At(-3.8f, 0),
            SkillName = Text("Skill Name", TypeScale.Strong.Sized(16).OnDark(), y: 1.15f),
            SkillKind = Text("Skill Kind", TypeScale.Tag.Colored(Color.Hex(0xFFE9A0)), y: -1.25f),
        };
        return tag.Named("Skill Tag").InOrder(LiveOrder.SkillTags)
            .With(new Image(HudArt.SkillPlate).At(6.4f, 0), tag.Portrait, tag.Ring, tag.SkillName, tag.SkillKind);

        // Placed by its middle: half the width is added, so that the line's box begins at 0.9 and
        // a change of TextWidth moves only its right end.
        static Label Text(string name, TextStyle style, float y) =>
            Kit.Line("", TextWidth, style.InWorld()).Named(name).At(0.9f + TextWidth / 2, y);
    }

    /// <summary>Places that run leftwards from the units at the origin.</summary>
    private static DigitRow Row(
        string name, int count, float pitch, IReadOnlyList<Sprite> digits, params Sprite[] others) =>
        new(digits,
        [
            .. Enumerable.Range(0, count).Select(place =>
                new Image(digits[0]) { Alternatives = [.. digits, .. others] }
                    .Named($"{name}{place}").At(-pitch * place, 0)),
        ]);

    /// <summary>
    /// The children run from the highest place to the units, as they stand from left to right. The
    /// row itself keeps its units first, which Show relies on.
    /// </summary>
    private static Node Holder(DigitRow digits) => new Node("Digits").With(digits.Places.Reverse());

    private static Image Glass() => new Image(PanelArt.GlassPill).Named("Glass").Fill();
}

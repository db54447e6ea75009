/*
 * Paints a background with a ribboned heading for each login bonus sheet. Subjects gathers the
 * sheets of four bonus tables, giving each table its own heading and place, and Bundles writes one
 * bundle for each background number that remains.
 */
using Quaverly.Engine.Painting;

namespace Quaverly.SampleContent.Pictures;

/// <summary>The backgrounds of the login bonus sheets.</summary>
internal sealed class LoginBonusPictures : PictureStep<LoginBonusPictures.Sheet>
{
    protected override IEnumerable<Sheet> Subjects(MasterDataSet master)
    {
        Sheet[] sheets =
        [
            .. master.loginBonusLoop.Select(row => new Sheet(row.bg_file_name, "ログインボーナス", Place.Terrace)),
            .. master.loginBonusRookie.Select(row => new Sheet(row.bg_file_name, "ようこそ！ はじめてボーナス", Place.Park)),
            .. master.loginBonusLimitedDays.Select(row => new Sheet(row.bg_file_name, "期間限定ログインボーナス", Place.Festival)),
            .. master.loginBonusLimited.Select(row => new Sheet(row.bg_file_name, "スペシャルプレゼント", Place.Ballroom)),
        ];
        // Rows that share a background number give one picture, and the first row wins: if a loop
        // bonus and a limited one both name number 5, the loop's heading and place are used. The
        // order of the tables above therefore matters.
        return sheets.DistinctBy(sheet => sheet.Number);
    }

    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<Sheet> sheets) =>
        sheets.Select(sheet => Single(ImageManager.Type.LoginBonus, Background(sheet)));

    /// <summary>Where the heading's ribbon starts: inside the part of the picture that a 4:3 window still shows.</summary>
    private static readonly float RibbonLeft = (PictureFormat.Screen.Width - Page.NarrowestWidth) / 2 + Page.Margin;

    private static Picture Background(Sheet sheet) => new(sheet.Number, PictureFormat.Screen, painter =>
    {
        Scenery.Cover(painter, PictureFormat.Screen.Size, sheet.Place, Palette.Pink, sheet.Number);
        var silk = Brush.Vertical(Palette.Blush, Palette.Pink, Palette.Pink);
        painter.Draw(Motifs.Ribbon(RibbonLeft, 26, 500, 64), silk, Color.White, 3);
        // Adding 250, half the ribbon's width of 500, puts the heading on its middle, and a width
        // of 440 leaves 30 free at either end.
        painter.Heading(sheet.Heading, new(RibbonLeft + 250, 57), 40, 440, Color.White, Palette.Pink.Shade(0.35f));
    });

    internal sealed record Sheet(int Number, string Heading, Place Place);
}

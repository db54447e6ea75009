using Quaverly.Engine.Painting;
using static Quaverly.Engine.Drawing.Color;

namespace Quaverly.SampleContent.Pictures;

/// <summary>The backgrounds of the login bonus sheets.</summary>
internal sealed class LoginBonusPictures : PictureStep<(int Number, string Heading, Place Place)>
{
    protected override IEnumerable<(int Number, string Heading, Place Place)> Subjects(MasterDataSet master) =>
        master.loginBonusLoop.Select(row => (Number: row.bg_file_name, "ログインボーナス", Place.Terrace))
            .Concat(master.loginBonusRookie.Select(row => (Number: row.bg_file_name, "ようこそ！ はじめてボーナス", Place.Park)))
            .Concat(master.loginBonusLimitedDays.Select(row => (Number: row.bg_file_name, "期間限定ログインボーナス", Place.Festival)))
            .Concat(master.loginBonusLimited.Select(row => (Number: row.bg_file_name, "スペシャルプレゼント", Place.Ballroom)))
            .DistinctBy(sheet => sheet.Number);

    protected override IEnumerable<Action<ContentOutput>> Bundles(IReadOnlyList<(int Number, string Heading, Place Place)> sheets) =>
        sheets.Select(sheet => Single(ImageManager.Type.LoginBonus, new(sheet.Number, PictureFormat.Screen, painter =>
        {
            Scenery.Cover(painter, PictureFormat.Screen.Size, sheet.Place, Palette.Pink, sheet.Number);
            painter.Draw(Motifs.Ribbon(90, 26, 500, 64), Brush.Vertical(Palette.Blush, Palette.Pink, Palette.Pink), White, 3);
            painter.Heading(sheet.Heading, new(340, 57), 40, 440, White, Palette.Pink.Shade(0.35f));
        })));
}

using Quaverly.SampleContent.Cast;

namespace Quaverly.SampleContent.Master;

public static class TitleRows
{
    /// <summary>The title that a new player wears.</summary>
    public const int Newcomer = 1;

    public const int Regular = 2;
    public const int FullCombo = 3;
    public const int Veteran = 4;
    public const int EverydayGuest = 5;
    public const int FestivalStar = 6;

    private static readonly (string Name, string Description)[] Titles =
    [
        ("はじめの一歩", "ステージへの一歩をふみ出した証"),
        ("ライブの常連", "ライブを合計30回成功させた証"),
        ("フルコンボの星", "フルコンボを合計10回達成した証"),
        ("頼れる先輩", "プレイヤーレベル30に到達した証"),
        ("皆勤賞", "合計30日ログインした証"),
        ("夕焼けの主役", "「夕焼けフェスティバル」で上位に入った証"),
    ];

    /// <summary>The title for the fans of one group.</summary>
    public static int FanOf(int groupId) => Titles.Length + groupId;

    internal static void AddTo(MasterDataSet set)
    {
        var fans = Roster.Groups.Select(group => ($"{group.Name}推し", $"{group.Name}のセンターと親密度を深めた証"));
        foreach (var (name, description) in Titles.Concat(fans))
        {
            var id = set.title.NextId();
            set.title.Add(
                new() { id = id, order = id, name = name, description = description, start_date = Timetable.Always });
        }
    }
}

using System.Runtime.CompilerServices;

namespace Quaverly.SampleContent.Master;

/// <summary>The master data of the sample content. Ids never change; dates move on once a week.</summary>
public static class SampleMaster
{
    private static readonly ConditionalWeakTable<ContentSettings, Lazy<MasterDataSet>> OfBuilds = [];

    /// <summary>
    /// The master data of one build of the content, made once however many of its steps ask for it. Steps only
    /// read it.
    /// </summary>
    public static MasterDataSet For(ContentSettings settings) =>
        OfBuilds.GetValue(settings, _ => new Lazy<MasterDataSet>(() => Build(settings.Today))).Value;

    public static MasterDataSet Build(DateTime today)
    {
        var set = new MasterDataSet();
        var dates = new Timetable(today);

        ConstantRows.AddTo(set);
        LevelRows.AddTo(set);
        ItemRows.AddTo(set);
        TitleRows.AddTo(set);
        CharacterRows.AddTo(set);
        CardRows.AddTo(set);
        AccessoryRows.AddTo(set);
        MaterialRows.AddTo(set);
        DeveloperRows.AddTo(set);
        SongRows.AddTo(set, dates);
        Practice.PracticeRows.AddTo(set);
        GoalRows.AddTo(set);
        MedleyRows.AddTo(set);
        LoginBonusRows.AddTo(set, dates);
        BannerRows.AddTo(set, dates);
        GachaRows.AddTo(set, dates);
        ShopRows.AddTo(set);
        EventRows.AddTo(set, dates);
        EventUnitRows.AddTo(set);
        EventLiveRows.AddTo(set, dates);
        EventBannerRows.AddTo(set, dates);
        PastEventRows.AddTo(set, dates);
        StoryRows.AddTo(set);
        AchievementRows.AddTo(set, dates);
        VoteRows.AddTo(set, dates);
        return set;
    }

    /// <summary>The id of the next row of a table whose rows are numbered from 1.</summary>
    internal static int NextId<TRow>(this List<TRow> table) => table.Count + 1;
}

/*
 * Builds the experience tables for players, friendship and cards by projecting a run of level
 * numbers into rows. The exp columns share one formula, Curve, and differ in the first step and
 * growth passed to it. AddTo appends to the lists of the set it is given, so running it twice on
 * one set would repeat the levels.
 */
namespace Quaverly.SampleContent.Master;

internal static class LevelRows
{
    private const int TopPlayerLevel = 200;
    private const int TopFriendshipLevel = 100;
    private const int TopCardLevel = 99;
    private const int LevelsPerVoice = 5;

    /// <summary>The numbers of the home voices that friendship unlocks, in order.</summary>
    private static readonly int[] HomeVoices = [.. Enumerable.Range(5, 6), .. Enumerable.Range(25, 10)];

    public static void AddTo(MasterDataSet set)
    {
        // Integer division makes the frame counts rise in steps of five: level 7 gives 205 for
        // both, and 53 ap.
        set.levelTable.AddRange(Enumerable.Range(1, TopPlayerLevel).Select(lv => new MasterLevelTable
        {
            lv = lv,
            exp = Curve(lv, firstStep: 50, growth: 20),
            ap = 50 + lv / 2,
            rame_chara = 200 + lv / 5 * 5,
            frame_acce = 200 + lv / 5 * 5,
        }));

        // HomeVoices has 16 numbers, so level 5 unlocks voice 5, level 35 voice 25 and level 80
        // voice 34. From level 85 the index runs past the end and ElementAtOrDefault gives 0, the
        // same as a level without a voice.
        set.levelTableFriendship.AddRange(
            Enumerable.Range(1, TopFriendshipLevel).Select(lv => new MasterLevelTableFriendship
            {
                lv = lv,
                exp = Curve(lv, firstStep: 20, growth: 6),
                voice = lv % LevelsPerVoice == 0 ? HomeVoices.ElementAtOrDefault(lv / LevelsPerVoice - 1) : 0,
            }));

        AddCardLevels(set.levelTableCardR1, growth: 4);
        AddCardLevels(set.levelTableCardR2, growth: 6);
        AddCardLevels(set.levelTableCardR3, growth: 9);
        AddCardLevels(set.levelTableCardR4, growth: 12);
        AddCardLevels(set.levelTableCardR5, growth: 16);
    }

    /// <summary>
    /// With growth 4 the first step is 20, so levels 1, 2 and 3 need 0, 20 and 44 experience in
    /// total.
    /// </summary>
    private static void AddCardLevels<TRow>(List<TRow> table, int growth) where TRow : AbstractLvTable, new() =>
        table.AddRange(Enumerable.Range(1, TopCardLevel)
            .Select(lv => new TRow { lv = lv, exp = Curve(lv, firstStep: growth * 5, growth) }));

    /// <summary>The total experience of a level, when each level takes a fixed amount more than the last.</summary>
    private static int Curve(int lv, int firstStep, int growth) =>
        (lv - 1) * firstStep + growth * (lv - 1) * (lv - 2) / 2;
}

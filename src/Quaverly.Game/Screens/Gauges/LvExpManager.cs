/*
 * Chooses a master data level table by TableType and serves it in two ways: LvTable hands the
 * gauge's own table to the base class, and the static FindLvByExp looks up a level without a
 * gauge. Both go through TableOf, so they agree on the table for a type.
 */
namespace Quaverly.Game.Screens.Gauges;

/// <summary>
/// The level gauge over one of the master data's level tables. Build one with <see cref="Kit.LevelGauge"/>.
/// </summary>
public sealed class LvExpManager : BaseLvExpManager
{
    public enum TableType
    {
        Player,
        FriendShip,
        CardR1,
        CardR2,
        CardR3,
        CardR4,
        CardR5,
    }

    /// <summary>Set it before <see cref="BaseLvExpManager.Init"/>.</summary>
    public TableType tableType { get; set; }

    public Label? TextMaxLv { get; set; }

    public static int FindLvByExp(int exp, TableType tableType) => TableOf(tableType).LevelAt(exp);

    /// <summary>
    /// Without a label the assignment is skipped, so a gauge may leave TextMaxLv null.
    /// </summary>
    public void RenderMaxLv(int lv) => TextMaxLv?.Text = $"{lv}";

    public override void Reset()
    {
        base.Reset();
        RenderMaxLv(0);
    }

    protected override IReadOnlyList<AbstractLvTable> LvTable() => TableOf(tableType);

    private static IReadOnlyList<AbstractLvTable> TableOf(TableType type)
    {
        var master = QuorinMasterData.Required;
        // Player has no arm of its own: it falls to the default, as would a new member without an
        // arm.
        return type switch
        {
            TableType.FriendShip => master.Data<MasterLevelTableFriendship>(),
            TableType.CardR1 => master.Data<MasterLevelTableCardR1>(),
            TableType.CardR2 => master.Data<MasterLevelTableCardR2>(),
            TableType.CardR3 => master.Data<MasterLevelTableCardR3>(),
            TableType.CardR4 => master.Data<MasterLevelTableCardR4>(),
            TableType.CardR5 => master.Data<MasterLevelTableCardR5>(),
            _ => master.Data<MasterLevelTable>(),
        };
    }
}

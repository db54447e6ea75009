namespace Quaverly.Game.Units;

/// <summary>The player's units, in the server's order.</summary>
public sealed class UnitCollection : CustomReactiveCollection<UnitModel>
{
    public UnitCollectionApiManager ApiManager => field ??= new(this);

    /// <summary>Takes a card out of every unit.</summary>
    public void RemoveUnit(int newPlayerCharacterCardId)
    {
        foreach (var model in this)
        {
            if (model.unit.Value.IndexOf(newPlayerCharacterCardId) is >= 0 and var slot)
                model.ReplaceUnit(0, slot, enableIcon: true);
        }
    }

    /// <summary>Due after any change to a unit's slots or leader, or to a member's accessories or skills.</summary>
    public void UpdateCoefficientSkillPowers()
    {
        foreach (var model in this)
            model.UpdateCoefficientSkillPowers();
    }
}

public sealed class UnitCollectionApiManager(UnitCollection units)
    : BaseCollectionApiManager<UnitCollection, UnitModel>(units)
{
    protected override void ProcessDataRow(UnitModel row, string key, JsonNode? value)
    {
        if (key != nameof(row.unit))
            base.ProcessDataRow(row, key, value);
        else if (value is not null)
            row.unit.Value = SlotIds.Read(value, UnitModel.SlotCount);
    }

    /// <summary>
    /// A row without the unit's id names no unit that the server keeps, and no change to it could be saved: shown
    /// first, it would stand as the main unit with no cards. A row of an id listed before is left out too: the server
    /// keeps one unit of each id, so a change made on the second would be saved to the first, which would go on
    /// showing the cards the server no longer holds for it, and a live played with it would be counted for others.
    /// </summary>
    protected override bool IsKept(UnitModel row) => row.id != 0 && Collection.All(unit => unit.id != row.id);
}

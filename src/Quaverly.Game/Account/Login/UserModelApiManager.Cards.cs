namespace Quaverly.Game.Account;

public sealed partial class UserModelApiManager
{
    /// <summary>
    /// Each login reads the cards once, which makes good any reply lost since the last. From then on the screens mirror
    /// every change themselves.
    /// </summary>
    private bool _areCardsCurrent;

    /// <summary>The cards come first: equipment sets resolve their accessories as they are read.</summary>
    private void ReadCardsAndUnits(JsonObject payload)
    {
        var hasNewCards = payload["player_cards"] is JsonArray cards && ReadCards(cards);
        if (payload["units"] is JsonArray units)
            ReadUnits(units);
        if (payload["card_equipments"] is JsonArray sets)
            ReadEquipment(sets);
        if (payload["characters"] is JsonArray characters)
            ReadCharacters(characters);

        foreach (var card in Model.playerCards)
            card.isEquipped.Value = card.IsEquipped;
        MarkUnitMembers(afresh: hasNewCards || payload["units"] is JsonArray);
    }

    private bool ReadCards(JsonArray rows)
    {
        if (_areCardsCurrent)
        {
            Log.Info("<color=#EF2F98>カードデータは使い回す！！！！</color>");
            return false;
        }

        Model.playerCards.ApiManager.Refresh(rows);
        _areCardsCurrent = true;
        return true;
    }

    private void ReadUnits(JsonArray rows)
    {
        var units = new UnitCollection();
        units.ApiManager.SetJson(rows);
        Model.units = units;
    }

    private void ReadEquipment(JsonArray rows)
    {
        var sets = new CardEquipmentCollection();
        sets.ApiManager.SetJson(rows);
        Model.cardEquipments = sets;

        // The cards would otherwise go on wearing their old sets.
        foreach (var card in Model.playerCards)
            card.ClearCache();
    }

    /// <summary>The server may leave out the characters that the player has never played with.</summary>
    private void ReadCharacters(JsonArray rows)
    {
        var characters = new CharacterCollection();
        characters.ApiManager.SetJson(rows);
        foreach (var unmet in QuorinMasterData.Tables.character.Where(row => characters.Find(row.id) is null))
            characters.Add(new CharacterModel(unmet.id));
        Model.characters = characters;
    }

    /// <param name="afresh">Drops the old marks and tells the cards' observers; otherwise marks are only added.</param>
    private void MarkUnitMembers(bool afresh)
    {
        foreach (var card in Model.playerCards.Where(card => card.IsCharacterCard))
        {
            var unitIds = Model.units.Where(unit => unit.unit.Value.Contains(card.id)).Select(unit => unit.id);
            if (afresh)
                card.joinedUnits.Value = [.. unitIds];
            else
                card.joinedUnits.Value.AddRange(unitIds);
        }
    }
}

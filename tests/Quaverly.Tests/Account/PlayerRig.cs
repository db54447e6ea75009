/*
 * Sets up the state that account tests start from: a small set of master rows, the envelope
 * settings of the connection, and scripted answers for creating an account and the three logins.
 * The constructor adds the services and then scripts the answers. LoggedIn goes one step further,
 * awaiting the login and emptying the request record so that a test sees its own calls alone. The
 * player, the token and the API defaults are static, so tests reach them by class name, and
 * Dispose ends the run that the rig owns.
 */
using Quaverly.Tests.Core;

namespace Quaverly.Tests.Account;

/// <summary>A run with a handful of master rows, and a scripted server that accepts a login.</summary>
internal sealed class PlayerRig : IDisposable
{
    // Master cards. The idols are characters 1 and 2; only the first and the ribbon have skills.
    public const int Idol = 10;
    public const int GuestIdol = 20;
    public const int Ribbon = 50;

    // Skills. Only the first reaches the other members.
    public const int AllUp10 = 1;
    /// <summary>
    /// The two numbers are the row's effective_value and effective_value2, 5 and 10.
    /// </summary>
    public const int Charm5To10 = 2;
    public const int Dance20 = 3;

    /// <summary>Card 1 leads unit 7 beside card 2, and wears 5 and 6. Card 3 is locked; 4 and 8 are spare.</summary>
    public const string Payload = """
        {"id":77,"name":"ひなた","tutorial":100,"point_purchased":20,"point_free":3,"favorite_card_id":2,
         "player_cards":[
          {"id":1,"card_id":10,"lv":1,"acce_skill_pos":2},{"id":2,"card_id":20,"lv":1},
          {"id":3,"card_id":10,"lv":1,"favorite":true},{"id":4,"card_id":10,"lv":5,"exp":400},
          {"id":5,"card_id":50,"lv":1},{"id":6,"card_id":50,"lv":1},{"id":8,"card_id":50,"lv":1}],
         "card_equipments":[{"player_card_id":1,"equipments":[5,0,6,0,0]}],
         "units":[{"id":7,"name":"A","leader":0,"unit":[1,2,0,0,0,0]},{"id":9,"leader":1,"unit":[2,0,0,0,0,0]}],
         "characters":[{"character_id":1,"lv":100,"exp":9000}]}
        """;

    public PlayerRig()
    {
        AddServices();
        Reply("account/create");
        // The three logins answer with different tokens, so BaseResponse.token shows which of them
        // was answered last. Only login1st brings the player; the other two answer with an empty
        // object.
        Reply("account/login1st", Payload, token: "first");
        Reply("account/login3rd", token: "third");
        Reply("account/login2nd", token: "second");
    }

    public CoreRun Run { get; } = new();

    /// <summary>
    /// A lazy query over the live record: each enumeration reads it anew, so a test that wants a
    /// snapshot has to copy it before more calls or a Clear.
    /// </summary>
    public IEnumerable<string> Paths => Run.Server.Requests.Select(request => request.Path);

    public static PlayerRig LoggedIn()
    {
        var rig = new PlayerRig();
        rig.Run.Await(Player.Login());
        rig.Run.Server.Requests.Clear();
        return rig;
    }

    /// <summary>
    /// Single throws when no card has the id or two share it, so Card(7) fails with the payload
    /// above, where 7 is a unit.
    /// </summary>
    public static PlayerCardModel Card(int id) => Player.playerCards.Single(card => card.id == id);

    /// <summary>
    /// With two dollar signs, only doubled braces are filled in and single ones stay as JSON. The
    /// data goes in as it stands and must itself be valid JSON, while the token is put between
    /// quotes without escaping. Reply("account/create") therefore answers with token "second" and
    /// an empty data object.
    /// </summary>
    public void Reply(string path, string data = "{}", int code = ResultCode.Ok, string token = "second") =>
        Run.Server.Reply(path, $$"""{"code":{{code}},"token":"{{token}}","data":{{data}}}""");

    public void Restart()
    {
        Run.Restart();
        // Added after the restart, just as the constructor adds them once Run exists. The answers
        // are not scripted again here, and the record is emptied last so that it starts with what
        // the test does next.
        AddServices();
        Run.Server.Requests.Clear();
    }

    public void Dispose() => Run.Dispose();

    /// <summary>Of the connection policy only the envelope and the token: its notices would need the screens.</summary>
    private static void AddServices()
    {
        AbstractApiManager.DefaultDataKey = Envelope.Data;
        // Code and token stand beside the data in the envelope, so they are registered as
        // properties of their own, each with a starting value.
        AbstractApiManager.DefaultCustomProperties[Envelope.Code] = 0;
        AbstractApiManager.DefaultCustomProperties[Envelope.Token] = "";
        // Every successful answer overwrites the shared token, which is how the token given to
        // Reply takes effect.
        AbstractApiManager.OnSuccessObervable().Subscribe(api => BaseResponse.token = api.GetText(Envelope.Token));
        AbstractApiManager.OnErrorObervable();
        World.Add(new QuorinMasterData { data = Master() });
    }

    /// <summary>
    /// The rows refer to one another by id: character 2 belongs to the collabo group 101, while
    /// group 102 has no character. Item 501 finds its kind 12, item 101 has a kind 9 without a row,
    /// and kind 14 has no item.
    /// </summary>
    private static MasterDataSet Master() => new()
    {
        unit = [Group(1, collabo: false), Group(101, collabo: true), Group(102, collabo: true)],
        character = [new() { id = 1, unit_id = 1 }, new() { id = 2, unit_id = 101 }],
        card =
        [
            Row(Idol, ItemKind.CardCharacter, characterId: 1, life: 105, power: 1000),
            Row(GuestIdol, ItemKind.CardCharacter, characterId: 2, life: 80, power: 500),
            Row(Ribbon, ItemKind.CardEquipment, characterId: 0, life: 7, power: 33),
        ],
        skill =
        [
            new() { id = AllUp10, category = 1, target_character = 1, effective_kind = 7, effective_value = 10 },
            new() { id = Charm5To10, category = 1, effective_kind = 1, effective_value = 5, effective_value2 = 10 },
            new() { id = Dance20, category = 1, effective_kind = 3, effective_value = 20 },
        ],
        cardSkillLeader = [new() { card_id = Idol, skill_id = AllUp10 }],
        cardSkill =
            [new() { card_id = Idol, skill_id = Charm5To10 }, new() { card_id = Ribbon, skill_id = Dance20 }],
        eventUnitEquipment = [new() { id = 1, card_id = Ribbon }],
        item = [new() { id = 501, kind_id = 12 }, new() { id = 101, kind_id = 9 }],
        itemKind = [new() { id = 12, unit = "枚" }, new() { id = 14, unit = "曲" }],
    };

    /// <summary>Every group's period is over.</summary>
    private static MasterUnit Group(int id, bool collabo) =>
        new() { id = id, collabo = collabo, start_date = "2020-01-01 00:00:00", end_date = "2020-02-01 00:00:00" };

    /// <summary>
    /// Minimum and maximum are equal, so a value interpolated between them is the same at any
    /// level. The three powers stand at 1:2:3, which for Idol gives 1000, 2000 and 3000, so mixing
    /// them up shows in the result.
    /// </summary>
    private static MasterCard Row(int id, ItemKind kind, int characterId, int life, int power) => new()
    {
        id = id,
        kind = (int)kind,
        rarity = 3,
        character_id = characterId,
        life_min = life,
        life_max = life,
        power1_min = power,
        power1_max = power,
        power2_min = 2 * power,
        power2_max = 2 * power,
        power3_min = 3 * power,
        power3_max = 3 * power,
        enhance_price = 100,
    };
}

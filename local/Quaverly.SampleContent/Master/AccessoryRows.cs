/*
 * Adds the accessories to the card table, first those for everyone and then the signatures, which
 * carry on the same numbering. Each accessory becomes one card row plus a passive skill for every
 * break count, stored and linked through CardRows. Ids come from the position in the lists, so the
 * order of the entries matters.
 */
using Quaverly.Game.Live;
using Quaverly.Game.Rewards;
using static Quaverly.Game.Live.SkillEffectiveKind;

namespace Quaverly.SampleContent.Master;

internal static class AccessoryRows
{
    /// <summary>
    /// The position sets the id, the balance of powers and the skill ids. These twelve take 5001 to
    /// 5012, so an entry added here also moves the signatures, which start at 5013.
    /// </summary>
    private static readonly (string Name, int Rarity, SkillEffectiveKind Effect, string Description)[] Accessories =
    [
        ("はじめてのリボン", 1, power1Per, "初ステージの朝に結んだ、思い出のリボン。"),
        ("音符のヘアピン", 1, power2Per, "つけているだけで、鼻歌がこぼれてしまう。"),
        ("お花のコサージュ", 1, power3Per, "ターンのたびに、花びらがふわりと揺れる。"),
        ("ハートのペンダント", 2, power12Per, "歌う前に握りしめると、胸があたたかくなる。"),
        ("星のイヤリング", 2, power13Per, "スポットライトを受けて、耳もとでまたたく。"),
        ("ちりりんベル", 2, skillVal, "澄んだ音が、出番の合図を教えてくれる。"),
        ("きらめきマイク", 3, power23Per, "小さなささやきも、客席の奥まで運ぶマイク。"),
        ("三日月のブローチ", 3, power2Per, "月の光をひとさじ、閉じこめたブローチ。"),
        ("ときめきリング", 3, power1Per, "指先を向けられた人は、みんなファンになる。"),
        ("天使のはね", 4, power3Per, "背中につければ、ジャンプが羽のように軽い。"),
        ("流れ星のステッキ", 4, skillVal, "ひとふりで、会場じゅうの願いをかなえる。"),
        ("プリンセスティアラ", 4, powerAllPer, "いちばん輝くアイドルに贈られるティアラ。"),
    ];

    /// <summary>Accessories that only one idol may wear, numbered after the others.</summary>
    private static readonly (int CharacterId, string Name, int Rarity, SkillEffectiveKind Effect, string Description)[]
        Signatures =
        [
            (1, "モモネのヘッドセット", 3, power12Per, "モモネのためだけに作られた、桜色のヘッドセット。"),
            (2, "ルリハのカチューシャ", 3, power23Per, "ルリハがいつも頭にのせている、水色のカチューシャ。"),
        ];

    public static void AddTo(MasterDataSet set)
    {
        // Character 0 stands for no particular idol.
        foreach (var (index, (name, rarity, effect, description)) in Accessories.Index())
            Add(set, index, name, rarity, effect, description, characterId: 0);
        foreach (var (index, (characterId, name, rarity, effect, description)) in Signatures.Index())
            Add(set, Accessories.Length + index, name, rarity, effect, description, characterId);
    }

    private static void Add(
        MasterDataSet set, int index, string name, int rarity, SkillEffectiveKind effect, string description, int characterId)
    {
        var id = CardIds.FirstAccessory + index;
        var power = 20 + 30 * rarity;
        // The three bonuses 0, 10 and 20 rotate with the index, so neighbours favour different
        // powers. With rarity 1 the base is 50: index 0 gives 50, 60, 70 and index 1 gives 60, 70,
        // 50.
        int[] powers = [.. Enumerable.Range(index, 3).Select(turn => power + 10 * (turn % 3))];
        set.card.Add(new()
        {
            id = id,
            name = name,
            rarity = rarity,
            kind = (int)ItemKind.CardEquipment,
            character_id = characterId,
            life_min = rarity,
            life_max = rarity * 3,
            power1_min = powers[0],
            power2_min = powers[1],
            power3_min = powers[2],
            power1_max = powers[0] * 3,
            power2_max = powers[1] * 3,
            power3_max = powers[2] * 3,
            sell_price = 50 * rarity * rarity,
            sell_medal = Math.Max(0, rarity - 2),
            enhance_exp = 80 * rarity,
            enhance_price = 50 + 50 * rarity,
            description = description,
            gacha_description = description,
        });

        // The top count is included, which makes five skills, for 0 to 4 breaks.
        for (var breaks = 0; breaks <= CardRows.TopBreakCount; breaks++)
        {
            var skill = PassiveSkills.Accessory(effect, new(rarity, breaks));
            // The owner is the position from 1, not the card id, so it overlaps with the ids of
            // character cards. Slot 3, which those don't use, keeps the skill ids apart: index 0
            // with 2 breaks gives 1023.
            var skillId = CardRows.SkillId(index + 1, breaks, slot: 3);
            CardRows.Link(set, set.cardSkill, id, breaks, skill.ToRow(skillId));
        }
    }
}

namespace Quaverly.Game.Debug.SkillCheck;

/// <summary>
/// Checks the card skill tables against the card table: two normal skills and a leader skill for every character
/// card at each limit-break count from 0 to 4, and a normal skill for every accessory at count 0. It only reports.
/// </summary>
public sealed class SkillDataCheck(MasterDataSet tables, int checkCardId = 0)
{
    private const int MaxBreakLimitCount = 4;

    private readonly List<(LogLevel Level, string Text)> findings = [];

    /// <summary>Every finding of the whole check, in the order of its passes.</summary>
    public IReadOnlyList<(LogLevel Level, string Text)> Run()
    {
        findings.Clear();
        for (var n = 0; n <= MaxBreakLimitCount; n++)
            CheckCharacters(n);
        for (var n = 0; n <= MaxBreakLimitCount; n++)
            CheckCharactersLeader(n);
        CheckEquipments(0);
        return findings;
    }

    public void CheckCharacters(int n)
    {
        foreach (var (card, rows) in Pass(ItemKind.CardCharacter, tables.cardSkill, n))
        {
            switch (rows.Count)
            {
                case 0:
                    Warn($"    [通常]ID:{card.id}  {card.name} のスキル情報が存在しません。 限界突破数: {n}");
                    break;
                case 1:
                    Warn($"{card.id} {card.name} のスキル情報が不足しています。 限界突破数: {n}");
                    SkillLines(rows, "        ");
                    break;
                default:
                    Ok("通常", card, n);
                    SkillLines(rows, "       ");
                    break;
            }
        }
    }

    public void CheckCharactersLeader(int n)
    {
        foreach (var (card, rows) in Pass(ItemKind.CardCharacter, tables.cardSkillLeader, n))
        {
            if (rows.Count == 0)
            {
                Warn($"    [リーダー]ID:{card.id}  {card.name} のスキル情報が存在しません。 限界突破数: {n}");
                continue;
            }

            Ok("リーダー", card, n);
            SkillLines(rows, "        ");
        }
    }

    public void CheckEquipments(int n)
    {
        foreach (var (card, rows) in Pass(ItemKind.CardEquipment, tables.cardSkill, n))
        {
            if (rows.Count == 0)
            {
                Warn($"    [通常]ID:{card.id}  {card.name} のスキル情報が存在しません。 限界突破数: {n}");
                continue;
            }

            Ok("通常", card, n);
            SkillLines(rows, "       ");
        }
    }

    /// <summary>The cards of one kind that the check covers, each with its rows at the count, in master order.</summary>
    private IEnumerable<(MasterCard Card, List<CardSkillRow> Rows)> Pass(
        ItemKind kind, IEnumerable<CardSkillRow> table, int n) =>
        tables.card
            .Where(card => (checkCardId == 0 || card.id == checkCardId) && card.kind == (int)kind)
            .Select(card => (card, table.Where(row => row.card_id == card.id && row.break_limit_count == n).ToList()));

    private void Ok(string label, MasterCard card, int n) => findings.Add((LogLevel.Info,
        $"    [{label}]<color=green>ID:{card.id}  {card.name} スキル情報OK。 限界突破数: {n}</color>"));

    private void SkillLines(List<CardSkillRow> rows, string indent)
    {
        foreach (var row in rows)
        {
            if (tables.skill.Find(skill => skill.id == row.skill_id) is { } skill)
                findings.Add((LogLevel.Info, $"{indent}<color=blue>          {skill.name}</color>"));
            else
                Warn($"{indent}スキルID:{row.skill_id} のスキルがありません。");
        }
    }

    private void Warn(string text) => findings.Add((LogLevel.Warning, text));
}

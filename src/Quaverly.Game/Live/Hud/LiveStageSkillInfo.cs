/*
 * Lays out the facts of one skill as labels and marks. Init writes the fixed texts once and
 * subscribes to the two changing values, so no update call is needed each frame. The marks for
 * colours and judgements all exist from the start, and Init only shows those that apply.
 */
namespace Quaverly.Game.Live.Hud;

/// <summary>
/// A developer's panel about one skill of the live, which follows its trigger and its remaining time.
/// </summary>
public sealed class LiveStageSkillInfo : Component
{
    private const int TextOrder = 25;
    private const string SecondsFormat = "0.00";

    private static readonly TextStyle Style = TypeScale.Caption.OnDark();

    private readonly Label _no = Line("No");
    private readonly Label _id = Line("Id");
    private readonly Label _name = Line("Name");
    private readonly Label _description = Line("Description");
    private readonly Label _effectValue = Line("EffectValue");
    private readonly Label _trigger = Line("TriggerCondition");
    private readonly Label _time = Line("Time", "0.00");
    private readonly Label _damage = Line("Damege");
    private readonly StackLayout _damageGroup;

    /// <summary>
    /// One mark for each lane colour, with the colour as its index.
    /// </summary>
    private readonly Image[] _colors =
        [.. Enumerable.Range(0, DEFINE.LaneCount).Select(color => Kit.Picture(NoteArt.Note(color), 20))];

    /// <summary>
    /// Leaves out the first and the last kind, None and Miss, which RanksOf does not return either.
    /// Row 0 is therefore the kind of value 1.
    /// </summary>
    private readonly Label[] _rank =
        [.. Enum.GetValues<HitKind>()[1..^1].Select(kind => Line(kind.ToString(), kind.ToString()))];

    /// <summary>
    /// Built here because a field's initializer cannot use another instance field, and the row
    /// needs _damage.
    /// </summary>
    public LiveStageSkillInfo() => _damageGroup = Kit.Row(Line("DamegeLabel", "Damage"), _damage);

    /// <summary>The judgements that a skill acts on.</summary>
    public static HitKind[] RanksOf(MasterSkill skill) => (skill.SkillEffectiveKind, (HitKind)skill.hit_rank) switch
    {
        (SkillEffectiveKind.noDamage, <= HitKind.None) => [HitKind.PikaPerfect],
        (SkillEffectiveKind.scorePer or SkillEffectiveKind.lifeVal or SkillEffectiveKind.noDamage,
            > HitKind.None and < HitKind.Miss and var rank) => [rank],
        (SkillEffectiveKind.isCombo, HitKind.Nice) => [HitKind.Nice],
        (SkillEffectiveKind.isCombo or SkillEffectiveKind.overLoad, HitKind.Bad) => [HitKind.Nice, HitKind.Bad],
        (SkillEffectiveKind.isPerfect, HitKind.Great) => [HitKind.Great],
        (SkillEffectiveKind.isPerfect, HitKind.Nice) => [HitKind.Great, HitKind.Nice],
        (SkillEffectiveKind.isPerfect, HitKind.Bad) => [HitKind.Great, HitKind.Nice, HitKind.Bad],
        _ => [],
    };

    public void Init(skillState state)
    {
        var skill = state.MasterSkill;
        _no.Text = $"Character No: {state.charNo}";
        _id.Text = $"ID: {skill.id}";
        _name.Text = skill.name;
        // Breaks the text at each Japanese comma, so that every clause gets its own line.
        _description.Text = skill.description.Replace('、', '\n');
        _effectValue.Text = skill.EffectiveValueMessage;
        _damage.SetNumber(skill.damage);
        // The label and its number go together, and a skill without damage shows neither.
        _damageGroup.SetActive(skill.damage > 0);

        _trigger.SetActive(skill.SkillActivateConditionKind != SkillActivateConditionKind.gauge);
        // A timer's progress is divided by 1000 and shown with two decimals. Other kinds are
        // counts, shown whole with their thousands grouped.
        var (unit, format) = skill.SkillActivateConditionKind == SkillActivateConditionKind.timer
            ? (1000, SecondsFormat)
            : (1, "#,0");
        state.activateConditionState.Subscribe(this, progress => _trigger.SetNumber(progress / unit, format));
        state.effective_time.Subscribe(this, left => _time.SetNumber(left / 1000, SecondsFormat));

        // A skill that is not bound to colours shows no mark at all, whatever its list holds.
        foreach (var (color, mark) in _colors.Index())
            mark.SetActive(skill.IsColorSkill && skill.LiveStageColors.Contains(color));
        var ranks = RanksOf(skill);
        // Adding 1 makes up for the kind left out at the front of _rank. For an isPerfect skill
        // with the rank Bad, the marks of Great, Nice and Bad are shown.
        foreach (var (row, mark) in _rank.Index())
            mark.SetActive(ranks.Contains((HitKind)(row + 1)));
    }

    protected override void OnAttached() => this.Having(new SortingLayer(TextOrder)).With(Kit.Column(
            Kit.Row(_no, _id), _name, _description, _effectValue, Kit.Row(_trigger, _time), _damageGroup,
            Kit.Row(_colors).Spaced(0), Kit.Row(_rank))
        .Named("Container").Spaced(2).OnGlass());

    private static Label Line(string name, string text = "") => Kit.Text(text, Style).Named(name);
}

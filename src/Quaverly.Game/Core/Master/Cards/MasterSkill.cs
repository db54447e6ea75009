using Quaverly.Game.Live;

namespace Quaverly.Game.Core.Master;

/// <summary>A live skill, a leader skill or the skill of an accessory.</summary>
public sealed class MasterSkill
{
    private SkillEffectiveKind _skillEffectiveKindForLiveStage;
    private SkillActivateConditionKind _skillActivateConditionKindForLiveStage;
    private List<int>? _cachedColors;
    private int? _colorFlags;
    private int? _kindFlags;

    public int id { get; init; }
    public string name { get; init; } = "";
    public string description { get; init; } = "";
    public int category { get => MasterReads.Read(this, field); init; }
    public int target_character { get => MasterReads.Read(this, field); init; }
    public int target_color { get => MasterReads.Read(this, field); init; }

    /// <summary>Comma-separated colour numbers. When empty, <see cref="target_color"/> holds the only one.</summary>
    public string target_colors { get => MasterReads.Read(this, field); init; } = "";

    public int effective_time { get; init; }
    public int activate_condition_kind { get => MasterReads.Read(this, field); init; }
    public int activate_condition_value { get; init; }
    public int hit_rank { get => MasterReads.Read(this, field); init; }
    public int effective_kind { get => MasterReads.Read(this, field); init; }
    public int effective_value { get; init; }
    public int effective_value2 { get; init; }
    public int damage { get; init; }

    public SkillEffectiveKind SkillEffectiveKind => (SkillEffectiveKind)effective_kind;
    public SkillActivateConditionKind SkillActivateConditionKind => (SkillActivateConditionKind)activate_condition_kind;

    public SkillEffectiveKind SkillEffectiveKindForLiveStage => _skillEffectiveKindForLiveStage;
    public SkillActivateConditionKind SkillActivateConditionKindForLiveStage => _skillActivateConditionKindForLiveStage;

    /// <summary>
    /// The <see cref="LiveStageColor"/> numbers of the notes that the skill applies to. A number that names no note
    /// colour, as a content update newer than the game may write, is left out: the skill acts on no such note, and
    /// the screens that draw a mark for each colour have no picture for it.
    /// </summary>
    public List<int> LiveStageColors => _cachedColors ??=
    [
        .. (string.IsNullOrEmpty(target_colors) ? [target_color] : MasterText.Numbers(target_colors))
            .Where(color => color is >= (int)LiveStageColor.blue and <= (int)LiveStageColor.rainbow),
    ];

    /// <summary>The filter's flags of <see cref="LiveStageColors"/>, read once for the master data.</summary>
    public int ColorFlags => _colorFlags ??= CardFilter.FlagsOf(LiveStageColors.Select(color => (LiveStageColor)color));

    /// <summary>The filter's flag of <see cref="SkillEffectiveKind"/>, read once for the master data.</summary>
    public int KindFlags => _kindFlags ??= CardFilter.FlagsOf(SkillEffectiveKind);

    /// <summary>The skill acts for all seven members, and not only for its owner.</summary>
    public bool TargetsEveryone => target_character == 1;

    public bool IsColorSkill =>
        SkillEffectiveKind is SkillEffectiveKind.scorePer or SkillEffectiveKind.lifeVal or SkillEffectiveKind.overLoad;

    public string EffectiveValueMessage => (effective_value, effective_value2) switch
    {
        ( > 0, > 0) => $"{effective_value}〜{effective_value2}%アップ",
        ( > 0, _) => $"{effective_value}%アップ",
        (_, > 0) => $"〜{effective_value2}%アップ",
        _ => "",
    };

    /// <summary>Readies the skill for a live. Until then the two kinds "for the live stage" are 0.</summary>
    public void Init()
    {
        _skillEffectiveKindForLiveStage = SkillEffectiveKind;
        _skillActivateConditionKindForLiveStage = SkillActivateConditionKind;
    }
}

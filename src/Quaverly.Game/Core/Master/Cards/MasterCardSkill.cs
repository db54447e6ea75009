namespace Quaverly.Game.Core.Master;

/// <summary>A live skill of a character card, or the skill of an accessory.</summary>
public sealed class MasterCardSkill : CardSkillRow;

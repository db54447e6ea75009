namespace Quaverly.Game.Core.Master;

/// <summary>The skill that a card gives its unit as the leader.</summary>
public sealed class MasterCardSkillLeader : CardSkillRow;

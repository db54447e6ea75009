namespace Quaverly.Game.Core.Master;

// The level tables of cards, one for each rarity.

public sealed class MasterLevelTableCardR1 : AbstractLvTable;

public sealed class MasterLevelTableCardR2 : AbstractLvTable;

public sealed class MasterLevelTableCardR3 : AbstractLvTable;

public sealed class MasterLevelTableCardR4 : AbstractLvTable;

public sealed class MasterLevelTableCardR5 : AbstractLvTable;

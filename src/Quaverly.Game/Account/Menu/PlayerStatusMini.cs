namespace Quaverly.Game.Account;

/// <summary>The small status header, which leaves room for the back button on the tops of the other tabs.</summary>
public sealed class PlayerStatusMini : StatusHeader<PlayerStatusMini>;

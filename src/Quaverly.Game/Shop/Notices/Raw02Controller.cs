namespace Quaverly.Game.Shop.Notices;

/// <summary>The notice under the payment services act, on jewels bought with money.</summary>
public sealed class Raw02Controller : NoticePageController
{
    public static bool Hide() => HideIfOpen<Raw02Controller>();
}

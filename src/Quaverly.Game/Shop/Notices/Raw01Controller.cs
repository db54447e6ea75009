namespace Quaverly.Game.Shop.Notices;

/// <summary>The notice under the law on specified commercial transactions.</summary>
public sealed class Raw01Controller : NoticePageController
{
    public static bool Hide() => HideIfOpen<Raw01Controller>();
}

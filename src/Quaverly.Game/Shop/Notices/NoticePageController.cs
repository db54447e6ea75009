namespace Quaverly.Game.Shop.Notices;

/// <summary>A page of fixed text over the jewel packs, left by its close button.</summary>
public abstract class NoticePageController : PopupScreenController
{
    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent("Button Close", Close);
        yield return null;
        callback(true);
    }
}

/*
 * Keeps one booster's card in step with the choice stored for the next live. InitToggle takes a
 * snapshot of stock and season, then applies the stored choice through SelectItem. A later switch
 * by the player ends in SelectItem too, where CheckStatus judges it by that snapshot, not by fresh
 * stock.
 */
using Quaverly.Game.LiveFlow.Model;

namespace Quaverly.Game.LiveFlow.Boosters;

/// <summary>Switches one booster on or off for the next live.</summary>
public sealed partial class LiveItemSelectToggle(Booster booster) : Component
{
    private int currentItemNum;
    private bool isEventActive = true;

    public enum KIND_ITEM_USE_STATUS
    {
        OK = 0,

        /// <summary>None is held.</summary>
        NG_NUM = 1,

        /// <summary>The event is not in play.</summary>
        NG_DATE = 2,
    }

    public LIVE_ITEM_KIND KindLiveItem => booster.Kind;

    public Toggle Toggle { get; } = new();

    /// <summary>Reads the stock and the present choice. Due before every show.</summary>
    public void InitToggle()
    {
        (currentItemNum, isEventActive) = (booster.Held, booster.IsInSeason);
        // The event's booster is tinted by season alone; its stock counts only in CheckStatus,
        // when it is switched on.
        var isAvailable = booster.IsForEvent ? isEventActive : currentItemNum > 0;
        graphic.Color = isAvailable ? Color.White : Booster.Unavailable;
        if (QuorinMasterData.Tables.item.Find(row => row.kind_id == (int)booster.Item) is { } item)
            ImageManager.Set(item.ImageName, ImageManager.Type.Item, graphic);

        // A stored choice that can no longer be met is refused here like a click: a toast appears
        // and the choice is cleared.
        SelectItem(booster.IsChosen);
        SetActive(true);
    }

    public void SelectItem(bool isOn)
    {
        var status = CheckStatus();
        if (isOn && status != KIND_ITEM_USE_STATUS.OK)
        {
            Toast.Show(status == KIND_ITEM_USE_STATUS.NG_DATE ? "イベント期間外です" : "アイテムを所持していません");
            isOn = false;
        }

        booster.IsChosen = isOn;
        // Silent, because this method is itself the handler of Changed. After a refusal it turns
        // the switch back to off.
        Toggle.SetSilently(isOn);
        textHeld.Text = $"所持数 : {currentItemNum}";
        textHeld.SetActive(!isOn);
        (textBefore.Text, textAfter.Text) = isOn ? ($"{currentItemNum}", $"{currentItemNum - 1}(-1)") : ("", "");
        panelUse.SetActive(isOn);
        imageOn.SetActive(isOn);
    }

    /// <summary>
    /// Season comes before stock, so the event's booster, out of season and with none held, gives
    /// NG_DATE. The others count as in season and can fail on stock alone.
    /// </summary>
    public KIND_ITEM_USE_STATUS CheckStatus() =>
        !isEventActive ? KIND_ITEM_USE_STATUS.NG_DATE
        : currentItemNum <= 0 ? KIND_ITEM_USE_STATUS.NG_NUM
        : KIND_ITEM_USE_STATUS.OK;
}

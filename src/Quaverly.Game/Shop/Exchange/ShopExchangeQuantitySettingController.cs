/*
 * Lets the player choose a quantity and carries the exchange through. Render reads the offer from
 * the shared Data, resets the range and builds the material rows. The slider is the one source of
 * the quantity: the add and minus buttons only move it, and OnSliderChanged updates
 * _currentQuantity, its label and the rows. ClickOkButton asks, sends, and on success has the list
 * screen spend the materials before the popup closes. The scene must have assigned the controls
 * before OnInitialize runs.
 */
using Quaverly.Game.LiveFlow.Goals;

namespace Quaverly.Game.Shop.Exchange;

/// <summary>
/// How many sets of one offer to take, from 1 to the most allowed. The exchange is confirmed, sent, and then mirrored
/// on the player and on the exchange list.
/// </summary>
public sealed partial class ShopExchangeQuantitySettingController
    : PopupScreenController, ShopExchangeMaterialList.IShopExchangeMaterialList, IPopupCloser
{
    private readonly List<ShopExchangeMaterialList> materials = [];
    /// <summary>
    /// The row being exchanged, fixed by Render; its id is what ClickOkButton sends.
    /// </summary>
    private MasterCampaignExchangeItem _master = new();
    private int _currentQuantity = 1;
    private int _min = 1;
    private int _max = 1;

    public Button ButtonClose { get; set; } = null!;

    public Button ButtonOk { get; set; } = null!;

    public Button ButtonAdd { get; set; } = null!;

    public Button ButtonMinus { get; set; } = null!;

    public Slider Slider { get; set; } = null!;

    public Label TextItemName { get; set; } = null!;

    public Label TextCurrent { get; set; } = null!;

    public Label TextMin { get; set; } = null!;

    public Label TextMax { get; set; } = null!;

    public Node MaterialContainer { get; set; } = null!;

    public int CurrentQuantity => _currentQuantity;

    public IReadOnlyList<ShopExchangeMaterialList> Materials => materials;

    private static Data Offer => ScreenManager.Data<Data>();

    public static bool Hide() => HideIfOpen<ShopExchangeQuantitySettingController>(popup => popup.Close());

    public override IEnumerator OnInitialize(Action<bool> callback)
    {
        ClickEvent(ButtonClose, Close);

        // Locked until the exchange's reply, so that a slow reply cannot let a second exchange through.
        ClickEventWithLockUnlockByStream(ButtonOk, ClickOkButton);
        ClickEvent(ButtonAdd, ClickAddButton, 0);
        ClickEvent(ButtonMinus, ClickMinusButton, 0);
        Slider.Changed.Subscribe(this, OnSliderChanged);
        DestroyMaterials();
        return ReportWhenLoggedIn(callback);
    }

    public override void OnRender(IObserver<Unit> observer, TransitionInfo info)
    {
        // Render finishes within this call, so the observer can be completed straight after it.
        Render();
        observer.OnCompleted();
    }

    public void Render()
    {
        DestroyMaterials();
        // The reply's exchange_id decides the row; the master handed over stands in when the table
        // has no such id.
        _master = QuorinMasterData.Tables.campaignExchangeItem.Find(row => row.id == Offer.response.exchange_id)
            ?? Offer.master;
        (_min, _max) = (1, Math.Max(1, Offer.exchangeMaxNum));
        (Slider.Min, Slider.Max) = (_min, _max);
        // An exchangeMaxNum of 0 or 1 gives the range 1 to 1, which leaves nothing to choose, so
        // the slider is locked.
        Slider.Interactable = _max > _min;
        (TextMin.Text, TextMax.Text) = ($"{_min}", $"{_max}");
        // Set silently, so the quantity and its label are reset by hand below. The material rows
        // start at 1 through InitList.
        Slider.SetSilently(1);
        _currentQuantity = 1;
        TextCurrent.Text = "x1";
        TextItemName.Text = $"{Offer.itemName} x{Offer.master.item_num}";
        foreach (var group in ExchangeMaterials.Of(_master))
        {
            var material = ShopExchangeMaterialList.Build();
            MaterialContainer.With(material);
            // The returned set count is dropped, because exchangeMaxNum already holds the limit.
            material.InitList(group, 1, Offer.itemList, isShowPossessionNum: false);
            materials.Add(material);
        }
    }

    /// <summary>
    /// Goes through the slider so that OnSliderChanged does the updating; at _max the value stays
    /// where it is.
    /// </summary>
    public void ClickAddButton() => Slider.Value = Math.Min(_currentQuantity + 1, _max);

    public void ClickMinusButton() => Slider.Value = Math.Max(_currentQuantity - 1, _min);

    /// <summary>Completes once the answer is in and, for a yes, once the exchange's reply has been applied.</summary>
    public IObservable<Unit> ClickOkButton()
    {
        // Taken before the dialog opens, so the sets that are sent and mirrored are those named in
        // the question.
        var (item, quantity) = (_master, _currentQuantity);
        var message = $"{Offer.itemName}x{Offer.master.item_num} を {quantity}セット\n交換しますか？";
        return Dialog.Show("アイテム交換", message, "はい", "キャンセル").SelectMany(isYes =>
        {
            if (!isYes)
                return Frames.Done;

            var call = new ShopModel().ApiManager;
            return call.ShopExchange(item.id, quantity).Do(_ =>
            {
                // A refused exchange leaves stock, present box and popup as they are, so the
                // player can try again or close.
                if (!call.IsOk)
                    return;

                // Skipped when the exchange list is not there to update; the present count still
                // rises and the popup still closes.
                Manager.GetScreen<ShopExchangeItemListController>()?.UpdateExchangeListInfo(item, quantity);
                Player.Model.countPresentBox.Value++;
                Close();
            }).AsUnit();
        });
    }

    public void CloseByBackKey() => Close();

    public override void Close()
    {
        // The rows live on until OnHideComplete destroys them, so their groups are cleared first.
        materials.ForEach(material => material.Reset());
        base.Close();
    }

    public void OnClickMaterial(MasterCampaignExchangeItemGroup group)
    {
        var detail = ScreenManager.Data<RewardDetailController.Data>();
        (detail.headerName, detail.model) = ("アイテム詳細", new RewardModel(group.item_kind, group.item_id, group.item_num));
        ShowByScreenName(ScreenName.RewardDetail);
    }

    protected override void OnHideComplete(TransitionInfo info)
    {
        DestroyMaterials();
        base.OnHideComplete(info);
    }

    /// <summary>A fraction counts as the next whole set.</summary>
    private void OnSliderChanged(float value)
    {
        // 2.3 becomes 3. The small subtraction absorbs float noise: 3.00005 gives 3, where a bare
        // ceiling would give 4. The clamp then keeps the result within the range.
        _currentQuantity = Math.Clamp((int)MathF.Ceiling(value - 1e-4f), _min, _max);
        TextCurrent.Text = $"x{_currentQuantity}";
        materials.ForEach(material => material.UpdateQuantity(_currentQuantity));
    }

    private void DestroyMaterials()
    {
        MaterialContainer.DestroyChildren();
        materials.Clear();
    }
}

using Quaverly.Game.Screens.Gestures;
using Quaverly.Game.Screens.Lists;

namespace Quaverly.Game.Cards;

/// <summary>
/// A tile of the card list. A sort hands it another card. Out of view it draws nothing and follows no changes, so a
/// long list costs little more than a short one.
/// </summary>
public sealed partial class PlayerCard : BaseChild<PlayerCardModel>
{
    private const float InfoFadeSeconds = 0.3f;

    private IDisposable? changes;
    private bool isVisibleInfo1 = true;

    public CardListOperation Operation
    {
        get;
        set
        {
            field = value;
            InteractableStyle();
        }
    }

    /// <summary>The unit being edited.</summary>
    public int UnitId { get; set; }

    /// <summary>The card that the operation is about: the one being enhanced or equipped, or the one now set.</summary>
    public PlayerCardModel? BasePlayerCardModel { get; set; }

    /// <summary>The card being enhanced, as the chosen materials would leave it.</summary>
    public PlayerCardModel? SimulatePlayerCardModel { private get; set; }

    /// <summary>The list's own selection, not a copy.</summary>
    public IReadOnlyList<PlayerCardModel> SelectedPlayerCards { get; set; } = [];

    public IObserver<PlayerCardModel>? onClickObserver { get; set; }
    public PlayerCardModel playerCardModel => model;
    public bool IsInteractable => button.Interactable;

    /// <summary>Whether the tile lies in the part of the list that is scrolled into view.</summary>
    public bool IsVisible { get; private set; }

    public override void SetModel(PlayerCardModel model)
    {
        base.SetModel(model);
        if (IsVisible)
            FollowCard();
    }

    public override void Render()
    {
        if (!IsVisible)
            return;
        RenderState();
        cardView.Render(model.MasterCard);
    }

    /// <summary>Lets go of the picture, until the tile is next found to be in view.</summary>
    public void Reset() => cardView.Render(null);

    public override void OnVisible()
    {
        // A tile that a filter has taken out keeps its last place in the grid.
        if (!Node.IsActive)
        {
            OnInvisible();
            return;
        }

        if (!IsVisible)
        {
            (IsVisible, Node.IsCulled) = (true, false);
            container.SetActive(true);
            (info1.Alpha, info2.Alpha) = isVisibleInfo1 ? (1, 0) : (0, 1);
            FollowCard();
        }

        Render();
    }

    public override void OnInvisible()
    {
        if (!IsVisible)
            return;
        (IsVisible, Node.IsCulled) = (false, true);
        changes?.Dispose();
        Tween.StopAll(info1);
        Tween.StopAll(info2);
        container.SetActive(false);
        InteractableStyle();
    }

    /// <summary>Fades over to the level, or else to the limit breaks.</summary>
    public void ToggleInfo(bool isVisibleInfo1)
    {
        if (!info1.Node.IsActive || !info2.Node.IsActive)
            return;
        this.isVisibleInfo1 = isVisibleInfo1;
        if (!container.IsActiveInHierarchy)
            return;
        Tween.Fade(info1, isVisibleInfo1 ? 1 : 0, InfoFadeSeconds);
        Tween.Fade(info2, isVisibleInfo1 ? 0 : 1, InfoFadeSeconds);
    }

    public void EnabledToggleInfo(bool enabled)
    {
        info1.SetActive(enabled);
        info2.SetActive(enabled);

        // Their pill would stay behind empty.
        info1.Node.Parent?.SetActive(enabled);
    }

    public void SetLongPressScroll(LongPressScroll? scroll) => button.Node.Get<LongPressButton>()!.scroll = scroll;

    protected override void OnStart() => ClickEvent(button, OnClick);

    protected override void OnDestroyed() => changes?.Dispose();

    private void OnClick()
    {
        if (onClickObserver is null)
            return;
        CueAudioManager.PlaySEOnce(KitSounds.Ok, channel: 1);
        onClickObserver.OnNext(model);
    }

    private void FollowCard()
    {
        changes?.Dispose();
        changes = new CompositeDisposable(
            Follow(model.lv),
            Follow(model.favorite),
            Follow(model.break_limit_count),
            Follow(model.isEquipped),
            Follow(model.eventEffectTotal),
            Follow(model.isNew),
            Follow(model.joinedUnits),
            Follow(Player.Model.publish_card_id),
            Follow(Player.Model.favorite_card_id));

        IDisposable Follow<T>(ReactiveProperty<T> value) => value.Changes.Subscribe(_ => RenderState());
    }

    private void RenderState()
    {
        textLv.Text = $"{model.lv.Value}";
        textBreakLimitCount.Text = $"{model.break_limit_count.Value}";
        iconNew.SetActive(model.isNew.Value);
        iconLocked.SetActive(model.favorite.Value);
        iconUnit.SetActive(IsJoindUnit());
        iconWithEquipments.SetActive(IsWithEquipments);
        iconEquipped.SetActive(IsEquipped);
        iconEvent.SetActive(model.EventEffect > 0);
        iconFavorite.SetActive(IsFavorite);
        iconPublish.SetActive(IsPublish);
        InteractableStyle();
    }
}

/*
 * Shows one tile of the result in steps that GachaResultController times. SetModel comes first,
 * since the card is looked up from the model on each use; Render then fills the tile but leaves it
 * invisible. RenderBox fades in the box and starts the loop that slides the event marker, and
 * PlayAnimation uncovers the card. TakesTaps(true) comes last, when the tile rejoins the fade of
 * its parents. A tap is passed to the nearest parent that implements the nested interface.
 */
using Quaverly.Game.Events;
using Mirulo.Animation;
using Quaverly.Game.Screens.Effects;

namespace Quaverly.Game.Gacha.Result;

/// <summary>One pulled card: first its box, coloured by rarity, then the card with a flash. A tap opens its detail.</summary>
public sealed class GachaPlayerCardList : UIController
{
    private const float BoxFadeSeconds = 0.2f;
    private const double FirstMarkerSeconds = 0.8;
    private const double MarkerIntervalSeconds = 3;
    private const float MarkerTravel = 50;
    private const float MarkerSeconds = 0.3f;

    private IDisposable? markerLoop;

    public interface IGachaPlayerCardList
    {
        /// <summary>
        /// Called on a tap. The model is null when the master data does not have the card, so there
        /// is no detail to show.
        /// </summary>
        void OnLongPress(PlayerCardModel? playerCardModel);
    }

    public PlayerCardModel Model { get; private set; } = null!;

    public CardView _cardView { get; set; } = null!;
    public SpriteFlash _spriteFlash { get; set; } = null!;
    public CanvasGroup _canvasGroup { get; set; } = null!;
    public CanvasGroup _canvasGroupCardView { get; set; } = null!;
    public Button _button { get; set; } = null!;
    public Image _imageCardBg { get; set; } = null!;
    public Sprite _spriteCardBg { get; set; } = null!;
    public Sprite _spriteCardBgRare4 { get; set; } = null!;
    public Sprite _spriteCardBgRare5 { get; set; } = null!;
    public Image _imageEventEffect { get; set; } = null!;
    public Node _imageEventEffectChild { get; set; } = null!;

    public Vector2 _initPositionEventEffect { get; private set; }

    /// <summary>Null for a card of a content update that this device has not had: its tile stays blank.</summary>
    private MasterCard? Card => QuorinMasterData.FindCardById(Model.card_id);

    public void SetModel(PlayerCardModel model) => Model = model;

    public void Render()
    {
        _cardView.Render(Card);
        (_canvasGroup.Alpha, _canvasGroupCardView.Alpha) = (0, 0);
    }

    public void Remove() => Node.Destroy();

    public void RenderBox()
    {
        // A card without master data has no rarity and gets the plain box, as do the rarities not
        // named here.
        _imageCardBg.Sprite = Card?.cardRarity switch
        {
            CardRarity.Star4 => _spriteCardBgRare4,
            CardRarity.Star5 => _spriteCardBgRare5,
            _ => _spriteCardBg,
        };
        // The result's own canvas group is still at alpha 0 during the reveal, so the box would
        // stay invisible if it followed its parents.
        _canvasGroup.IgnoresParents = true;
        AnimationUtility.FromToNum(0, 1, BoxFadeSeconds).Subscribe(this, alpha => _canvasGroup.Alpha = alpha);

        _initPositionEventEffect = _imageEventEffectChild.AnchoredPosition;
        var eventId = EventModel.GetActiveEventId(EVENT_KIND.LIVE_POINT);
        // The pattern covers both statuses before the conditions are joined: an event must exist,
        // be in preview or in play, and the known card must have an effect above 0.
        var isBonus = eventId != 0
            && EventModel.CheckEventStatus(eventId) is EVENT_STATUS.PREVIEW or EVENT_STATUS.PLAY
            && Card is not null && Model.EventEffect > 0;
        _imageEventEffect.SetActive(isBonus);
        // Rendering the box again replaces the loop; otherwise two would move the same arrow.
        markerLoop?.Dispose();
        markerLoop = Frames.Timer(FirstMarkerSeconds)
            .Concat(Frames.Interval(MarkerIntervalSeconds).AsUnit())
            .Subscribe(this, _ => EventEffectAnimation());
    }

    public void PlayAnimation()
    {
        _canvasGroupCardView.Alpha = 1;
        _spriteFlash.PlayGachaResult();
    }

    /// <summary>The marker's arrow slides to the right from its place.</summary>
    public void EventEffectAnimation()
    {
        // The last slide left the arrow 50 units to the right, so each one starts again from the
        // stored place and the arrow does not drift.
        _imageEventEffectChild.AnchoredPosition = _initPositionEventEffect;
        AnimationUtility.FromToNum(0, MarkerTravel, MarkerSeconds).Subscribe(this, x =>
            _imageEventEffectChild.AnchoredPosition = _initPositionEventEffect with { X = _initPositionEventEffect.X + x });
    }

    /// <summary>Whether the row takes taps; it also stops ignoring the screen's fade once it does.</summary>
    public void TakesTaps(bool takes)
    {
        _button.Interactable = takes;
        // Refusing taps leaves this setting alone, so the box that RenderBox has detached stays
        // visible until taps are allowed.
        if (takes)
            _canvasGroup.IgnoresParents = false;
    }

    protected override void OnCreated() =>
        ClickEvent(_button, () => Node.GetInParents<IGachaPlayerCardList>()?.OnLongPress(Card is null ? null : Model));
}

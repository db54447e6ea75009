using Mirulo.Animation;

namespace Quaverly.Game.Cards;

/// <summary>
/// What the art viewer does with its controls. A tap on the picture or around it hides them and slides the voices
/// away; the tap after that closes the viewer.
/// </summary>
public sealed partial class CardViewEditor : UIController
{
    private const float VoiceListSlide = 400;

    private ICardViewEditor? _controller;
    private bool _isVisibleUI;

    /// <summary>Whether the voice list has slid into view.</summary>
    private bool isListIn;

    public enum State
    {
        VisivleUI = 0,
        InvisibleUI = 1,
    }

    public interface ICardViewEditor
    {
        /// <summary>Whether the controls may be shown or hidden as the tap asks.</summary>
        bool OnTapScreen(State state);
    }

    /// <summary>The surface whose taps show and hide the controls.</summary>
    public Node ImageToggleUI { get; set; } = null!;

    public Node Container { get; set; } = null!;

    /// <summary>Says that the next tap closes the viewer; shown only while the controls are hidden.</summary>
    public Node CloseHint { get; set; } = null!;
    public UITranslate VoiceListContainer { get; set; } = null!;

    public bool IsVisibleUI => _isVisibleUI;

    public void Init(ICardViewEditor controller)
    {
        _controller = controller;
        Container.SetActive(false);
        CloseHint.SetActive(false);
        ImageToggleUI.Get<TapSurface>()!.Tapped = ToggleUI;
    }

    public void ToggleUI()
    {
        if (VoiceListContainer.IsPlaying)
            return;
        _isVisibleUI = !_isVisibleUI;
        InitUI();
    }

    public void Show()
    {
        if (VoiceListContainer.IsPlaying)
            return;
        _isVisibleUI = true;
        InitUI();
    }

    public void Hide()
    {
        if (!VoiceListContainer.IsPlaying)
            return;
        _isVisibleUI = false;
        InitUI();
    }

    public void InitUI()
    {
        if (_controller?.OnTapScreen(_isVisibleUI ? State.VisivleUI : State.InvisibleUI) != true)
            return;
        VoiceListContainer.OnCompleteObservable().Subscribe(this, _ => InitUIAnimation());
        ToggleShrink.SetActive(_isVisibleUI && isShrinkEnabled);
        ButtonClose.SetActive(_isVisibleUI);
        CloseHint.SetActive(!_isVisibleUI);
        VoiceListContainer.Play();
    }

    /// <summary>Points the next slide the other way.</summary>
    public void InitUIAnimation()
    {
        isListIn = _isVisibleUI;
        VoiceListContainer.MoveDirection = new Vector2(0, _isVisibleUI ? -VoiceListSlide : VoiceListSlide);
    }

    /// <summary>Tells the viewer of taps that are not the end of a drag.</summary>
    public sealed class TapSurface : Component, IPressHandler
    {
        public Action? Tapped { get; set; }

        public void OnPointerUp(PointerEvent pointer)
        {
            if (!pointer.IsDragging)
                Tapped?.Invoke();
        }
    }
}

namespace Quaverly.Game.Media;

/// <summary>Plays an effect when its node is touched. An empty cue name means silence.</summary>
public abstract class PointerSound : Component, IClickHandler, IPressHandler, IHoverHandler
{
    public enum PlayType
    {
        pointerClick,
        pointerDown,
        pointerUp,
    }

    /// <summary>The cue for the event that <see cref="PlaysOn"/> names.</summary>
    public string Clicked { get; set; } = "";

    /// <summary>The cue for a finger that comes onto the node.</summary>
    public string Highlited { get; set; } = "";

    public PlayType PlaysOn { get; set; }

    protected virtual bool CanPlay => true;

    public void OnClick(PointerEvent pointer) => PlayClicked(PlayType.pointerClick);

    public void OnPointerDown(PointerEvent pointer) => PlayClicked(PlayType.pointerDown);

    public void OnPointerUp(PointerEvent pointer) => PlayClicked(PlayType.pointerUp);

    public void OnPointerEnter(PointerEvent pointer) => Play(Highlited);

    protected abstract void PlaySE(string cueName);

    private void PlayClicked(PlayType occasion)
    {
        if (occasion == PlaysOn)
            Play(Clicked);
    }

    private void Play(string cueName)
    {
        if (cueName != "" && CanPlay)
            PlaySE(cueName);
    }
}

namespace Quaverly.Game.Media;

/// <summary>Plays a clip of the <see cref="AudioManager"/>, whether or not the node's control can be used.</summary>
public sealed class EventSe : PointerSound
{
    protected override void PlaySE(string cueName) => AudioManager.Required.PlaySE(cueName);
}

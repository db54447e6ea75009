using Quaverly.Engine.Audio;

namespace Quaverly.Engine.Movies;

/// <summary>An image that shows what its own player plays, and nothing before the first frame.</summary>
public sealed class MovieDisplay : Image
{
    public MoviePlayer Player => field ??= new MoviePlayer(Mixer.Current).AddTo(this);

    protected override void OnUpdate()
    {
        Player.Update();
        Sprite = Player.Picture;
    }
}

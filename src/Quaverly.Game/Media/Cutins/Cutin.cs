namespace Quaverly.Game.Media;

/// <summary>One card's animation, as a <see cref="CutinPlayer"/> drives it.</summary>
public abstract class Cutin : Component
{
    /// <summary>Sets it up for the card. Called once.</summary>
    public abstract void Render(MasterCard card);

    /// <summary>Starts the show, and tells its length in seconds. In the gacha it returns to rest by itself.</summary>
    public abstract double Play(bool isGacha);

    /// <summary>Returns to rest after a show in a live.</summary>
    public abstract void StopAnimation();

    /// <summary>Breaks the show off.</summary>
    public abstract void Stop();

    /// <summary>Lets go of the pictures.</summary>
    public abstract void Clean();
}

namespace Quaverly.Game.Events.EventUnit;

/// <summary>A card of the event character detail, with its level and break-limit count. A tap does nothing.</summary>
public sealed class Event02PlayerCardForSelection : BasePlayerCardForSelection
{
    public override IObservable<Unit> OnSelection() => Frames.Done;
}

namespace Quaverly.Game.Events.EventLive;

/// <summary>The reply of an event live's start, which brings nothing but its code.</summary>
public sealed class ResponseEventPlayGame : BaseResponse;

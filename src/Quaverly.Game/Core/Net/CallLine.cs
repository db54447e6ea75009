namespace Quaverly.Game.Core.Net;

/// <summary>
/// Sends the game server's requests one at a time, in the order in which their calls started: each goes when the one
/// before it has been answered, or has failed or timed out. A reply carries the player's totals (jewels, coins, AP) as
/// the server holds them after that call, and the game copies them over its own. Two requests under way at once may
/// be taken by the server in one order and answered in the other, and the older totals would then stand, as when a
/// refill of AP is asked for while an item pack is being bought. In line, the last reply is always the newest.
/// </summary>
internal sealed class CallLine
{
    private readonly Queue<Action> waiting = [];
    private bool isSending;

    /// <summary>
    /// Subscribes to <paramref name="request"/> when its turn comes, so that its time-out runs from when it is sent.
    /// The next request goes as soon as this one's reply or failure is in, before the caller hears of it: a caller's
    /// fault cannot hold the line, and the next reply arrives in a later frame, after this one has been read.
    /// </summary>
    public IObservable<T> Send<T>(IObservable<T> request) => Observable.Create<T>(observer =>
    {
        waiting.Enqueue(() =>
        {
            var isDone = false;
            void Done()
            {
                if (isDone)
                    return;
                isDone = true;
                SendNext();
            }

            request.Do(_ => Done(), _ => Done(), Done).Subscribe(observer);
        });
        if (!isSending)
            SendNext();
        return Disposable.Empty;
    });

    private void SendNext()
    {
        isSending = waiting.TryDequeue(out var send);
        send?.Invoke();
    }
}

namespace Quaverly.Game.Core.Utilities;

public static class TimerUtility
{
    /// <summary>
    /// Starts <paramref name="routine"/> on the component and waits for it, at most <paramref name="limitTime"/>
    /// seconds; after that it runs on unwatched. Both the engine and this watcher step it, so its steps must only
    /// report whether its operation is still running.
    /// </summary>
    public static IEnumerator CoroutineTimeOutCheck(
        Component component, IEnumerator routine, float limitTime, Action? timeoutCallback)
    {
        var startTime = Clock.Now;
        component.StartRoutine(routine);
        while (routine.MoveNext())
        {
            if (!IsElapsedTime(startTime, limitTime))
            {
                timeoutCallback?.Invoke();
                Log.Error("coroutine Force Break");
                yield break;
            }

            yield return null;
        }
    }

    /// <summary>True while fewer than <paramref name="checkTime"/> seconds have passed.</summary>
    public static bool IsElapsedTime(DateTime startTime, float checkTime) =>
        (Clock.Now - startTime).TotalSeconds < checkTime;
}

/*
 * Steps each routine once on Start, then through Resume and ResumeAtEndOfFrame, which also drops
 * the finished ones.
 */
namespace Quaverly.Engine.Timing;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Routine routine)
    {
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void StopAllOf(Component owner)
    {
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].Owner == owner)
                routines[i].Stop();
        }
    }

    public void Resume()
    {
        var frame = Clock.FrameCount;
        // The count is fixed beforehand: routines started during the pass are appended and have
        // already taken their first step.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(frame);
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForEndOfFrame)
                routines[i].Step();
        }

        // Removing only here, after the loop, keeps the loops' indices valid.
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}

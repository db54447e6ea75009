/*
 * Runs components' start, update and late-update steps from three lists. Component.SyncWithNode
 * enlists a component when it goes live; nothing delists it when it stops being live, so the next
 * pass over a list drops it. Its ListedIn flags mirror that membership and must change together
 * with the lists.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quaverly.Engine.Scenes;

[Flags]
internal enum LoopPhases
{
    None = 0,
    Start = 1,
    Update = 2,
    LateUpdate = 4,
}

/// <summary>Starts and updates the live components. One that overrides no update costs nothing per frame.</summary>
internal sealed class ComponentLoop
{
    private static readonly ConcurrentDictionary<Type, LoopPhases> PhasesByType = new();

    private readonly List<Component> starting = [];
    private readonly List<Component> updating = [];
    private readonly List<Component> lateUpdating = [];

    public void Enlist(Component component)
    {
        var phases = PhasesByType.GetOrAdd(component.GetType(), OverriddenPhases);
        if (!component.IsStarted)
            phases |= LoopPhases.Start;

        // Adds only what is not yet listed, so none is stepped twice in a pass: with Start|Update
        // wanted (3) and Update still listed (2), only Start (1) is missing.
        var missing = phases & ~component.ListedIn;
        component.ListedIn |= missing;
        if ((missing & LoopPhases.Start) != 0)
            starting.Add(component);
        if ((missing & LoopPhases.Update) != 0)
            updating.Add(component);
        if ((missing & LoopPhases.LateUpdate) != 0)
            lateUpdating.Add(component);
    }

    public void StartPending()
    {
        // The count is read on each turn, so a component enlisted by another's OnStart starts in
        // this same pass.
        for (var i = 0; i < starting.Count; i++)
        {
            var component = starting[i];
            // Cleared even when the start is skipped, so that Enlist can list the component again
            // once it is live.
            component.ListedIn &= ~LoopPhases.Start;
            if (component is { IsLive: true, IsStarted: false })
                App.Guard(component, static component => component.Start());
        }

        starting.Clear();
    }

    public void Update() => Run(updating, LoopPhases.Update, static component => component.Update());

    public void LateUpdate() => Run(lateUpdating, LoopPhases.LateUpdate, static component => component.LateUpdate());

    private void Run(List<Component> components, LoopPhases phase, Action<Component> step)
    {
        StartPending();
        // Fixed after the pending starts: components enlisted during a step are appended beyond it
        // and wait for the next pass.
        var count = components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsLive)
            {
                component.ListedIn &= ~phase;
                continue;
            }

            components[kept++] = component;
            // An earlier step may have just enabled this one; it stays listed but gets no step
            // before its start.
            if (component.IsStarted)
                App.Guard(component, step);
        }

        // With a count of 5 and 3 kept, this removes indexes 3 and 4; any appended since move
        // down.
        components.RemoveRange(kept, count - kept);
    }

    private static LoopPhases OverriddenPhases(Type type)
    {
        return PhaseOf("OnUpdate", LoopPhases.Update) | PhaseOf("OnLateUpdate", LoopPhases.LateUpdate);

        // An override is declared by a type other than Component. The lookup is by name, so
        // renaming either method there must be matched here.
        LoopPhases PhaseOf(string method, LoopPhases phase) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
                ? LoopPhases.None
                : phase;
    }
}

/*
 * Enlist appends a behaviour once, guarded by its Listed bit; Run ticks the members and compacts
 * the list in place, dropping stopped ones.
 */
namespace Zorvane.Engine.Core;

/// <summary>The running behaviours that want one callback, in the order they were enabled.</summary>
internal sealed class PhaseLoop(Phases phase)
{
    private readonly List<Behaviour> _members = [];

    public void Enlist(Behaviour behaviour, Phases wanted)
    {
        if ((wanted & phase) == 0 || (behaviour.Listed & phase) != 0) return;
        behaviour.Listed |= phase;
        _members.Add(behaviour);
    }

    public void Run()
    {
        var kept = 0;
        // Count is reread, so a behaviour enlisted during a tick is reached in this pass.
        for (var i = 0; i < _members.Count; i++)
        {
            var behaviour = _members[i];
            try
            {
                if (behaviour.IsRunning) behaviour.Tick(phase);
            }
            catch (Exception fault) { Log.Fault(fault); }

            // Start keeps nobody; clearing the bit lets a dropped behaviour enlist again.
            if (behaviour.IsRunning && phase != Phases.Start) _members[kept++] = behaviour;
            else behaviour.Listed &= ~phase;
        }
        _members.RemoveRange(kept, _members.Count - kept);
    }
}

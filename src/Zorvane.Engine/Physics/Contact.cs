namespace Zorvane.Engine.Physics;

internal enum ContactKind { Enter, Stay, Exit }

/// <summary>A meeting of a trigger and a body, found during a step and reported after it.</summary>
internal readonly record struct Contact(Trigger Trigger, Body Body, ContactKind Kind)
{
    public void Report()
    {
        // An earlier listener of this step may have switched either of them off.
        if (!Trigger.IsOn || !Trigger.Owner.IsLive || !Body.IsOn || !Body.Owner.IsLive) return;
        SignalOf(Trigger).Raise(Body);
        SignalOf(Body).Raise(Trigger);
    }

    private Signal<Collider> SignalOf(Collider collider) => Kind switch
    {
        ContactKind.Enter => collider.Entered,
        ContactKind.Stay => collider.Stayed,
        _ => collider.Exited,
    };
}

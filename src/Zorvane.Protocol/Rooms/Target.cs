namespace Zorvane.Protocol.Rooms;

/// <summary>Who runs a remote call.</summary>
public enum Target
{
    /// <summary>Everyone; the sender runs it inside the call.</summary>
    All,

    /// <summary>As <see cref="All"/>, and also whoever joins later.</summary>
    AllStored,

    /// <summary>Everyone in the relay's order; the sender waits its turn.</summary>
    AllViaServer,

    /// <summary>The master alone, inside the call when that is the sender.</summary>
    Master,
}

namespace Halvorn.Zorvane.Menu.Legacy;

/// <summary>Points a view of another player at the handler that fetches their profile.</summary>
#pragma warning disable CS8981 // The older name is lower case.
public sealed class viewplayer : Behaviour
#pragma warning restore CS8981
{
    public DuoServerHandler? duoServerHandler;
}

namespace Halvorn.Zorvane.Match;

/// <summary>A tally of kills on a network object.</summary>
public sealed class playerDataInspection : Behaviour
{
    public int TotalKill;
    public int monsterkill;
    public RoomView? PV;

    public void updateoppokill() => TotalKill++;

    public void updatemonskill() => monsterkill++;

    protected override void OnStart() => PV = Owner.Find<RoomView>();
}

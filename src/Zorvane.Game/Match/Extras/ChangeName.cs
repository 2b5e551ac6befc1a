namespace Halvorn.Zorvane.Match;

/// <summary>Names a network object after the player who owns it.</summary>
public sealed class ChangeName : Behaviour
{
    protected override void OnStart() => Owner.Name = $"ActorNumber {Owner.Get<RoomView>().Player?.Number}";
}

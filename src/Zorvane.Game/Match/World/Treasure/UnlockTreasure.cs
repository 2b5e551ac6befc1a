namespace Halvorn.Zorvane.Match;

/// <summary>Switches a chest's trigger on when a player enters this object's own, and off when anyone else does.</summary>
public sealed class UnlockTreasure(Trigger sphereCollider) : Behaviour
{
    protected override void OnEnabled() => Listen(Owner.Get<Trigger>().Entered, OnEntered);

    protected override void OnStart() => sphereCollider.IsOn = false;

    private void OnEntered(Collider other)
    {
        sphereCollider.IsOn = other.Entity.Tag == "Client";
        if (other.Entity.Tag == "AI") Log.Info("Bot Entered!");
    }
}

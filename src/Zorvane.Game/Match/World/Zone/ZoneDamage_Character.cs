namespace Halvorn.Zorvane.Match;

/// <summary>Tells characters when they cross the zone's wall, or it crosses them.</summary>
public sealed class ZoneDamage_Character : Behaviour
{
    protected override void OnEnabled()
    {
        var volume = Owner.Get<Trigger>();
        Listen(volume.Entered, other => ZoneDamageOf(other)?.OnSafeZone());
        Listen(volume.Exited, other => ZoneDamageOf(other)?.OnDangerZone());
    }

    private static CharacterZoneDamage? ZoneDamageOf(Collider other) =>
        other.Entity.Tag is Tags.Character or Tags.Monster ? other.Owner.Find<CharacterZoneDamage>() : null;
}

namespace Halvorn.Zorvane.Match;

// Markers and content records from before pickups were room objects. They have no logic, and the match uses none of them.

public class Pickup : Behaviour;

public sealed class GetPickupItems : Behaviour;

public sealed class GetPickupItemsForBot : Behaviour;

public sealed class HideInBush : Behaviour;

public sealed class CheckZoneSafe : Behaviour;

public sealed class PickupItemMedKit : Behaviour;

public sealed record PickauItems(Func<Entity> modelObject, string itemTitle, string itemDescription);

public sealed record PickpItems(string itemTitle, float itemValue);

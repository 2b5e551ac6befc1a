namespace Halvorn.Zorvane.DevTools;

// Behaviours and assets that were set up for features that never came. They have nothing to do.

public sealed class Pop : Behaviour;

public sealed class FriendBotController : Behaviour;

public sealed class CustomSlider : Behaviour;

public sealed class SetParentNull : Behaviour;

public sealed class JoinbyName : Behaviour;

public sealed class TestUPDATE : Behaviour;

public sealed class CharacterBuildingInteraction : Behaviour;

public sealed class CloudHandling : Behaviour;

/// <summary>Holds a panel and a web view for a scene to wire.</summary>
public sealed class ShowPanel(SceneObject m_object, SceneObject m_webView) : Behaviour
{
    public SceneObject m_object = m_object, m_webView = m_webView;
}

public sealed class RealTreasure : Pickup;

public sealed class RealTreasureBox : Pickup;

public sealed class FakeTreaBox : Pickup;

public sealed class FakeTreasureBox : Pickup;

/// <summary>A pickup's title and value, as an authoring list keeps them.</summary>
public sealed record PickpItems(string itemTitle, float itemValue);

/// <summary>An authoring list of pickups that nothing reads.</summary>
public sealed class AllItems
{
    public PickpItems[] allItems = [];
}

/// <summary>Listens to the room service and does nothing when a room is joined.</summary>
public sealed class DuoNameController : Behaviour
{
    protected override void OnEnabled() => Listen(RoomEvents.OnJoinedRoom, OnJoinedRoom);

    private static void OnJoinedRoom()
    {
    }
}

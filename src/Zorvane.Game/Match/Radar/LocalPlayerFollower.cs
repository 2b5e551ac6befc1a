namespace Halvorn.Zorvane.Match;

/// <summary>Follows the local character from its announcement at the spawn to the second one, at its death.</summary>
public abstract class LocalPlayerFollower : Behaviour
{
    private Character? _followed;

    protected abstract void Follow(Vector3 position);

    protected override void OnEnabled()
    {
        _followed = null;
        Listen(GamePlayEvents.OnLocalPlayerUpdate, character => _followed = _followed is null ? character : null);
    }

    protected override void OnFrame()
    {
        if (_followed is { IsDestroyed: false }) Follow(_followed.Entity.Position);
    }
}

/// <summary>Slides a map under a fixed window. With negative scales the local character stays in the window's middle.</summary>
public sealed class MoveMapAccordingToPlayer : LocalPlayerFollower
{
    public float valueX, valueY, localX, localZ;

    protected override void Follow(Vector3 position)
    {
        var place = new Vector2(valueX + position.X * localX, position.Z * localZ + valueY);
        if (Vector2.Distance(place, this.Widget.MapPosition) >= RadarView.Slack)
            this.Widget.MapPosition = place;
    }
}

/// <summary>Keeps an object, such as an overhead camera, straight above the local character.</summary>
public sealed class FollowLocalPlayer : LocalPlayerFollower
{
    protected override void Follow(Vector3 position) => Entity.LocalPosition = position with { Y = Entity.Position.Y };
}

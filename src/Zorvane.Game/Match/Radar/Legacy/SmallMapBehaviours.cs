namespace Halvorn.Zorvane.Match;

/// <summary>Keeps a name tag at a fixed height above a player's marker.</summary>
public sealed class FollowUserid(Widget a, Widget player) : Behaviour
{
    private const float Rise = 429.181f + 20;

    protected override void OnFrame() => a.MapPosition = player.MapPosition + new Vector2(0, Rise);
}

/// <summary>Measures how far its object is from a map, in the map's plane.</summary>
public sealed class UpdateMapPosition(Entity map) : Behaviour
{
    public float RadarScaleX = -0.1776f, RadarScaleY = -0.1776f;
    public float t;

    protected override void OnFrame() => t = Vector2.Distance(Entity.Position.AsVector2(), map.Position.AsVector2());
}

/// <summary>Switches between the views of an animated map.</summary>
public sealed class MapManager(Animator anim) : Behaviour
{
    public void ChangeMapView(string triggerName) => anim.SetTrigger(triggerName);
}

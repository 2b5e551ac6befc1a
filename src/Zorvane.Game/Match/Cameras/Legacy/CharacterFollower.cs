/*
 * Once SetTarget has been called, each late frame closes part of the gap to a point near the
 * target; with no target, or a destroyed one, it stays put.
 */
namespace Halvorn.Zorvane.Match;

/// <summary>Trails a character, above it and a little towards the camera.</summary>
public sealed class CharacterFollower : Behaviour
{
    private const float Pace = 10;

    private Entity? _characterToFollow;
    private float _offset = 2;

    public void SetTarget(Entity target, float offset) => (_characterToFollow, _offset) = (target, offset);

    protected override void OnLateFrame()
    {
        if (_characterToFollow is not { IsDestroyed: false } target) return;
        // The part closed is ten times the frame's length, so a sixth at 60 frames a second.
        Entity.Position = Maths.Lerp(Entity.Position, target.Position + new Vector3(1, _offset, -1), Pace * Time.Delta);
    }
}

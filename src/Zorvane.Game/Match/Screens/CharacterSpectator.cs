/*
 * Keeps the camera at an offset from one character. Spectate chooses whom to follow, the
 * parachute, landing and scope events only set a target offset, and OnLateFrame glides
 * FollowOffset towards that target before it places the camera.
 */
namespace Halvorn.Zorvane;

/// <summary>Carries the camera after the local character through drop, landing and scopes, then after others.</summary>
public sealed class CharacterSpectator(Camera camera) : Behaviour
{
    private const float GlideEnd = 0.1f;

    private Vector3 _newFollowOffset = MatchTuning.CameraOnGround;

    public Character? CurrentCharacter { get; private set; }

    public Vector3 FollowOffset { get; private set; } = MatchTuning.CameraOnGround;

    public void Spectate(Character character)
    {
        CurrentCharacter = character;
        camera.Subject = character.Entity;
        // For anyone else the target offset stays as it was, so a switch to another character does
        // not change the view's height.
        if (!character.IsLocalPlayer) return;
        var isFlying = character.CharacterAnimation.CharacterAnimationState == CharacterAnimationState.FLYING;
        _newFollowOffset = isFlying ? MatchTuning.CameraInFreeFall : MatchTuning.CameraUnderParachute;
    }

    protected override void OnEnabled()
    {
        Listen(ZorvanePlayerEvents.OnParachuteOpen, character => GlideIfLocal(character, MatchTuning.CameraUnderParachute));
        Listen(ZorvanePlayerEvents.OnLanded, character => GlideIfLocal(character, MatchTuning.CameraOnGround));
        Listen(ZorvanePlayerEvents.OnScopeEquiped, OnScopeEquiped);
    }

    protected override void OnLateFrame()
    {
        // Only heights are compared, so a target that differs just in X or Z starts no glide. Each
        // step covers a fraction of what is left, so the glide slows down and ends within 0.1 of
        // the target height.
        if (MathF.Abs(_newFollowOffset.Y - FollowOffset.Y) > GlideEnd)
            FollowOffset = Maths.Lerp(FollowOffset, _newFollowOffset, Time.FixedStep);
        if (CurrentCharacter is not { IsDestroyed: false } followed) return;

        Entity.Position = followed.Entity.Position + FollowOffset;
        Entity.Rotation = Maths.Facing(-FollowOffset) * Maths.Euler(MatchTuning.CameraDip, 0, 0);
    }

    private void GlideIfLocal(Character character, Vector3 offset)
    {
        if (character.IsLocalPlayer) _newFollowOffset = offset;
    }

    /// <summary>
    /// The value is added to the ground offset, not to the current one, so scopes replace each
    /// other: 3 and then 5 gives 5 above ground level, not 8.
    /// </summary>
    private void OnScopeEquiped(float value) =>
        _newFollowOffset = MatchTuning.CameraOnGround + Vector3.UnitY * (value == ZorvanePlayerEvents.NoScope ? 0 : value);
}

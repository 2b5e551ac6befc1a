namespace Zorvane.Engine.Animation;

/// <summary>Moves a pose from rest to where it is <paramref name="time"/> seconds into a clip.</summary>
public delegate void Motion(Pose pose, float time, Animator animator);

public enum ClipEnd
{
    /// <summary>Starts again.</summary>
    Loop,

    /// <summary>Stays in its last pose.</summary>
    Hold,

    /// <summary>Hands back to the controller's resting clips.</summary>
    Return,
}

/// <summary>A named movement. It keeps no state, so every figure shares it.</summary>
public sealed record AnimationClip(string Name, float Length, ClipEnd End, Motion Motion)
{
    /// <summary>Seconds over which it takes over from the pose before it.</summary>
    public float FadeIn { get; init; } = 0.15f;

    /// <summary>A clip that runs on without ever starting again.</summary>
    public static AnimationClip Endless(string name, Motion motion) => new(name, float.PositiveInfinity, ClipEnd.Hold, motion);
}

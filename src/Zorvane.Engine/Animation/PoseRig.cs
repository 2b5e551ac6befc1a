namespace Zorvane.Engine.Animation;

/// <summary>A correction laid over the playing clip, such as raising a weapon or putting hands on it.</summary>
public sealed class PoseRig(Action<Pose, Animator> correct)
{
    /// <summary>How much of the correction shows, from 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    internal Action<Pose, Animator> Correct => correct;
}

/// <summary>A rig's place in a <see cref="RigBuilder"/>.</summary>
public sealed class RigLayer(PoseRig rig)
{
    public PoseRig Rig => rig;
    public bool IsActive { get; set; }

    /// <summary>The weight on screen, which follows the wanted one so that arms never snap.</summary>
    internal float Shown { get; set; }
}

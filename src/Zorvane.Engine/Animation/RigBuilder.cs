/*
 * Fades each layer's weight and blends its correction into the pose, which the next layer then
 * starts from.
 */
namespace Zorvane.Engine.Animation;

/// <summary>The layers of rigs that an <see cref="Animator"/> applies, in order, after its clip.</summary>
public sealed class RigBuilder(params RigLayer[] layers) : Behaviour
{
    private const float WeightPerSecond = 11;

    public IReadOnlyList<RigLayer> Layers => layers;

    internal void Apply(Pose pose, Pose scratch, Animator animator, float seconds)
    {
        foreach (var layer in layers)
        {
            var wanted = layer.IsActive ? Math.Clamp(layer.Rig.Weight, 0, 1) : 0;
            // A step of 0.02 s moves the weight by at most 0.22, so a full fade takes about 0.09
            // s.
            layer.Shown += Math.Clamp(wanted - layer.Shown, -WeightPerSecond * seconds, WeightPerSecond * seconds);
            if (layer.Shown <= 0)
                continue;
            // Correcting a copy keeps the uncorrected pose to blend from.
            scratch.CopyFrom(pose);
            layer.Rig.Correct(scratch, animator);
            pose.Blend(scratch, layer.Shown);
        }
    }
}

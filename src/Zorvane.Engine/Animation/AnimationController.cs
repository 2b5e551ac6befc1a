namespace Zorvane.Engine.Animation;

/// <summary>
/// Says which clip an <see cref="Animator"/>'s parameters call for. It keeps no state, so every figure shares it.
/// </summary>
public sealed class AnimationController(AnimationClip resting)
{
    private readonly List<(string Flag, AnimationClip Clip)> _flagged = [];
    private readonly Dictionary<string, AnimationClip> _triggered = [];
    private readonly Dictionary<string, AnimationClip> _named = new() { [resting.Name] = resting };

    /// <summary>Rests in another clip while a flag is set. The first such rule wins.</summary>
    public AnimationController While(string flag, AnimationClip clip)
    {
        _flagged.Add((flag, clip));
        return With(clip);
    }

    /// <summary>Plays a clip from its start each time a trigger is set.</summary>
    public AnimationController On(string trigger, AnimationClip clip)
    {
        _triggered[trigger] = clip;
        return With(clip);
    }

    /// <summary>Adds clips that are played by name.</summary>
    public AnimationController With(params IEnumerable<AnimationClip> clips)
    {
        foreach (var clip in clips)
            _named[clip.Name] = clip;
        return this;
    }

    internal AnimationClip? Named(string name) => _named.GetValueOrDefault(name);

    internal AnimationClip? Triggered(string trigger) => _triggered.GetValueOrDefault(trigger);

    internal AnimationClip Resting(Animator animator)
    {
        foreach (var (flag, clip) in _flagged)
        {
            if (animator.GetBool(flag))
                return clip;
        }
        return resting;
    }
}

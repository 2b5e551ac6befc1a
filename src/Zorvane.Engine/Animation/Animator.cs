namespace Zorvane.Engine.Animation;

public enum AnimatorCulling
{
    /// <summary>Out of view nothing is posed, but time runs on.</summary>
    Transforms,

    /// <summary>Out of view its time stands still too.</summary>
    Complete,
}

/// <summary>
/// Plays a controller's clips on a skeleton. Setting a parameter only notes it and the time: a pose is worked out when the figure
/// is drawn, so a figure out of view, or a game without a window, pays nothing.
/// </summary>
public sealed class Animator(Skeleton skeleton, AnimationController controller) : Behaviour, ISkin
{
    /// <summary>After a longer time out of view there is no old pose worth fading from.</summary>
    private const float LongestGap = 0.25f;
    private const float FloatsPerSecond = 9;

    private static int _made;

    private readonly Dictionary<string, Parameter> _parameters = [];
    private readonly List<(int Joint, Entity Entity)> _sockets = [];
    private readonly Pose _pose = new(skeleton), _scratch = new(skeleton), _lastClipPose = new(skeleton),
        _fadingOut = new(skeleton);
    private readonly Matrix4x4[] _matrices = new Matrix4x4[skeleton.Count];
    private double _origin = Time.Elapsed;
    private float _posedAt = float.NegativeInfinity;
    private (AnimationClip? Clip, float Since) _requested, _shown;
    private float _fadeBegan;

    /// <summary>Changing it drops whatever was triggered or played by name.</summary>
    public AnimationController Controller
    {
        get;
        set => (field, _requested) = (value, field == value ? _requested : default);
    } = controller;

    public AnimatorCulling Culling { get; set; }
    public RigBuilder? Rigs { get; set; }

    /// <summary>
    /// Where its <see cref="Clock"/> starts. By default each differs, so that a crowd does not breathe in step.
    /// </summary>
    public float Phase { get; init; } = _made++ * 0.618f % 1 * 7;

    /// <summary>Seconds that never start again, for cycles that must carry on from one clip into the next.</summary>
    public float Clock => Now + Phase;

    public AnimationClip CurrentClip => Playing.Clip;

    /// <summary>Seconds since the current clip was asked for.</summary>
    public float ClipTime => Now - Playing.Since;

    private float Now => (float)(Time.Elapsed - _origin);

    private (AnimationClip Clip, float Since) Playing =>
        _requested.Clip is { } clip && (clip.End != ClipEnd.Return || Now - _requested.Since < clip.Length)
            ? (clip, _requested.Since)
            : (Controller.Resting(this), 0);

    /// <summary>Plays the controller's clip of that name, unless it is playing already or there is none.</summary>
    public void Play(string name)
    {
        if (Controller.Named(name) is { } clip && clip != CurrentClip)
            _requested = (clip, Now);
    }

    public void SetTrigger(string name)
    {
        this[name].TriggeredAt = Now;
        if (Controller.Triggered(name) is { } clip)
            _requested = (clip, Now);
    }

    /// <summary>Seconds since a trigger was last set; infinite if it never was.</summary>
    public float Since(string trigger) => Now - this[trigger].TriggeredAt;

    public void SetFloat(string name, float value) => this[name].Value = float.IsFinite(value) ? value : 0;

    public float GetFloat(string name) => this[name].Value;

    /// <summary>A float as clips should use it: gliding after its value.</summary>
    public float Eased(string name) => this[name].Eased;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>
    /// Makes an entity that follows a joint, to hold things. It belongs under the entity that draws the figure.
    /// </summary>
    public Entity Socket(int joint)
    {
        var socket = new Entity("Socket") { LocalPosition = skeleton[joint].Position };
        _sockets.Add((joint, socket));
        return socket;
    }

    public ReadOnlySpan<Matrix4x4> Pose()
    {
        var gap = Now - _posedAt;
        if (gap is > LongestGap and < float.PositiveInfinity && Culling == AnimatorCulling.Complete)
            _origin += gap;
        _posedAt = Now;

        var easing = 1 - MathF.Exp(-FloatsPerSecond * gap);
        foreach (var parameter in _parameters.Values)
            parameter.Eased = float.Lerp(parameter.Eased, parameter.Value, easing);
        PoseClip(canFade: gap <= LongestGap);
        Rigs?.Apply(_pose, _scratch, this, gap);

        foreach (var (joint, socket) in _sockets)
            (socket.LocalPosition, socket.LocalRotation) = _pose.Locate(joint);
        _pose.Write(_matrices);
        return _matrices;
    }

    private Parameter this[string name] => _parameters.TryGetValue(name, out var known) ? known : _parameters[name] = new();

    private void PoseClip(bool canFade)
    {
        var (clip, since) = Playing;
        if (_shown != (clip, since))
        {
            _shown = (clip, since);
            _fadingOut.CopyFrom(_lastClipPose);
            _fadeBegan = canFade ? Now : float.NegativeInfinity;
        }
        _pose.Reset();
        clip.Motion(_pose, clip.End == ClipEnd.Loop ? (Now - since) % clip.Length : Math.Min(Now - since, clip.Length), this);
        if (Now - _fadeBegan < clip.FadeIn)
            _pose.Blend(_fadingOut, 1 - Keys.Ramp(Now - _fadeBegan, 0, clip.FadeIn));
        _lastClipPose.CopyFrom(_pose);
    }

    private sealed class Parameter
    {
        public float Value, Eased, TriggeredAt = float.NegativeInfinity;
    }
}

namespace Zorvane.Engine.Animation;

/// <summary>A pivot of a model as it was built. Parents come before their children; the root's parent is -1.</summary>
/// <param name="IsHidden">Its shapes show only in a pose that asks for them: closed eyes, a prop.</param>
public readonly record struct Joint(int Parent, Vector3 Position, bool IsHidden = false);

/// <summary>The joints of a model. At rest none is turned, so a mesh is simply built standing.</summary>
public sealed class Skeleton
{
    private readonly Joint[] _joints;

    public Skeleton(params ReadOnlySpan<Joint> joints)
    {
        _joints = joints.ToArray();
        for (var i = 0; i < joints.Length; i++)
        {
            if (joints[i].Parent >= i)
                throw new ArgumentException($"Joint {i} comes before its parent.", nameof(joints));
        }
    }

    public int Count => _joints.Length;

    public ref readonly Joint this[int joint] => ref _joints[joint];

    /// <summary>The way from a joint's parent to the joint, at rest.</summary>
    public Vector3 Bone(int joint) =>
        _joints[joint].Position - (_joints[joint].Parent < 0 ? Vector3.Zero : _joints[_joints[joint].Parent].Position);
}

namespace Zorvane.Engine.Animation;

/// <summary>
/// How each joint of a skeleton is moved from rest. Angles are in degrees: positive pitch leans forward, yaw turns right and roll
/// leans left. Points are in the model's space.
/// </summary>
public sealed class Pose
{
    private readonly (Quaternion Turn, Vector3 Shift, Vector3 Size)[] _joints;

    public Pose(Skeleton skeleton)
    {
        Skeleton = skeleton;
        _joints = new (Quaternion, Vector3, Vector3)[skeleton.Count];
        Reset();
    }

    public Skeleton Skeleton { get; }

    public void Reset()
    {
        for (var i = 0; i < _joints.Length; i++)
            _joints[i] = (Quaternion.Identity, Vector3.Zero, Skeleton[i].IsHidden ? Vector3.Zero : Vector3.One);
    }

    public void CopyFrom(Pose other) => other._joints.CopyTo(_joints, 0);

    /// <summary>Moves towards another pose. Hidden joints are switched half way, since a half-grown prop looks wrong.</summary>
    public void Blend(Pose other, float weight)
    {
        for (var i = 0; i < _joints.Length; i++)
        {
            var (from, to) = (_joints[i], other._joints[i]);
            var sizeWeight = from.Size == Vector3.Zero || to.Size == Vector3.Zero ? MathF.Round(weight) : weight;
            _joints[i] = (Quaternion.Lerp(from.Turn, to.Turn, weight), Vector3.Lerp(from.Shift, to.Shift, weight),
                Vector3.Lerp(from.Size, to.Size, sizeWeight));
        }
    }

    /// <summary>Turns a joint further, about its parent's axes.</summary>
    public Pose Turn(int joint, float pitch, float yaw = 0, float roll = 0)
    {
        _joints[joint].Turn = Maths.Euler(pitch, yaw, roll) * _joints[joint].Turn;
        return this;
    }

    /// <summary>Moves a joint further, along its parent's axes.</summary>
    public Pose Shift(int joint, float x, float y, float z)
    {
        _joints[joint].Shift += new Vector3(x, y, z);
        return this;
    }

    /// <summary>Scales a joint and its children for drawing. Reaching and placing take no notice of it.</summary>
    public Pose Resize(int joint, Vector3 size)
    {
        _joints[joint].Size = size;
        return this;
    }

    public Pose Show(int joint, bool isShown = true) => Resize(joint, isShown ? Vector3.One : Vector3.Zero);

    /// <summary>Where a joint is and how it is turned.</summary>
    public (Vector3 Position, Quaternion Rotation) Locate(int joint)
    {
        if (joint < 0)
            return (Vector3.Zero, Quaternion.Identity);
        var (position, rotation) = Locate(Skeleton[joint].Parent);
        return (position + Vector3.Transform(Skeleton.Bone(joint) + _joints[joint].Shift, rotation),
            rotation * _joints[joint].Turn);
    }

    /// <summary>The point at an offset from a joint, along the joint's own axes.</summary>
    public Vector3 Beside(int joint, Vector3 offset)
    {
        var (position, rotation) = Locate(joint);
        return position + Vector3.Transform(offset, rotation);
    }

    /// <summary>Gives a joint a rotation in the model's space, whatever its parents do.</summary>
    public Pose Orient(int joint, Quaternion rotation)
    {
        _joints[joint].Turn = Quaternion.Conjugate(Locate(Skeleton[joint].Parent).Rotation) * rotation;
        return this;
    }

    public Pose Place(int joint, Vector3 position, Quaternion rotation)
    {
        var parent = Locate(Skeleton[joint].Parent);
        var toParent = Quaternion.Conjugate(parent.Rotation);
        _joints[joint].Shift = Vector3.Transform(position - parent.Position, toParent) - Skeleton.Bone(joint);
        _joints[joint].Turn = toParent * rotation;
        return this;
    }

    /// <summary>
    /// Bends the limb made of <paramref name="upper"/> and the next two joints so that its end is as near the target as it gets,
    /// with the elbow or knee pointing along <paramref name="bend"/>.
    /// </summary>
    public Pose Reach(int upper, Vector3 target, Vector3 bend)
    {
        Vector3 first = Skeleton.Bone(upper + 1), second = Skeleton.Bone(upper + 2), start = Locate(upper).Position;
        float a = first.Length(), b = second.Length();
        var along = UnitOr(target - start, -Vector3.UnitY);
        var distance = Math.Clamp(Vector3.Distance(start, target), Math.Abs(a - b) + 1e-3f, a + b - 1e-4f);
        var ahead = (a * a - b * b + distance * distance) / (2 * distance);
        var aside = UnitOr(bend - along * Vector3.Dot(bend, along), Vector3.UnitZ);
        var middle = along * ahead + aside * MathF.Sqrt(Math.Max(0, a * a - ahead * ahead));
        return Point(upper, first, middle).Point(upper + 1, second, along * distance - middle);
    }

    /// <summary>Writes, for each joint, the matrix that takes its shapes from where they were built to where they are.</summary>
    public void Write(Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < _joints.Length; i++)
        {
            var (turn, shift, size) = _joints[i];
            var rest = Skeleton[i];
            var own = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn);
            own.Translation = rest.Position + shift - Vector3.TransformNormal(rest.Position, own);
            matrices[i] = rest.Parent < 0 ? own : own * matrices[rest.Parent];
        }
    }

    private static Vector3 UnitOr(Vector3 vector, Vector3 fallback) =>
        vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : fallback;

    /// <summary>Turns a joint the shortest way that lays its bone along a direction.</summary>
    private Pose Point(int joint, Vector3 bone, Vector3 direction)
    {
        var from = Vector3.Normalize(bone);
        var to = Vector3.Transform(UnitOr(direction, from), Quaternion.Conjugate(Locate(Skeleton[joint].Parent).Rotation));
        var arc = new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to));
        _joints[joint].Turn = arc.LengthSquared() > 1e-8f ? Quaternion.Normalize(arc) : Maths.Euler(180, 0, 0);
        return this;
    }
}

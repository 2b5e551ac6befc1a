namespace Zorvane.Engine.Core;

/// <summary>An object with a place in the 3D world. Metres; x right, y up, z forward.</summary>
public sealed class Entity(string name = "Entity") : SceneObject(name)
{
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;
    private Matrix4x4 _world;
    private bool _isWorldStale = true;

    public string Tag { get; set; } = "";

    /// <summary>The layer's number, 0 to 31; masks have one bit a layer.</summary>
    public int Layer { get; set; }

    public Vector3 LocalPosition { get => _position; set { _position = value; MarkMoved(); } }

    public Quaternion LocalRotation { get => _rotation; set { _rotation = value.Normalized(); MarkMoved(); } }

    public Vector3 LocalScale { get => _scale; set { _scale = value; MarkMoved(); } }

    public Vector3 Position
    {
        get => Parent is Entity ? WorldMatrix.Translation : _position;
        set => LocalPosition = Parent is Entity parent ? parent.ToLocal(value) : value;
    }

    public Quaternion Rotation
    {
        get => Parent is Entity parent ? parent.Rotation * _rotation : _rotation;
        set => LocalRotation = Parent is Entity parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    /// <summary>The scale along each own axis, with the ancestors' scales.</summary>
    public Vector3 WorldScale => Parent is Entity parent ? parent.WorldScale * _scale : _scale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!_isWorldStale) return _world;
            _world = Matrix4x4.CreateScale(_scale) * Matrix4x4.CreateFromQuaternion(_rotation);
            _world.Translation = _position;
            if (Parent is Entity parent) _world *= parent.WorldMatrix;
            _isWorldStale = false;
            return _world;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point) => Rotation = Maths.Facing(point - Position);

    /// <summary>Makes this a root of the scene, standing where it stood.</summary>
    public void Detach()
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        BecomeRoot();
        (LocalPosition, LocalRotation, LocalScale) = (position, rotation, scale);
    }

    protected override void OnHierarchyChanged() => MarkMoved();

    private void MarkMoved()
    {
        // A stale parent's children are all stale already: reading a child's matrix refreshes its ancestors.
        if (_isWorldStale) return;
        _isWorldStale = true;
        for (var i = 0; i < Children.Count; i++) (Children[i] as Entity)?.MarkMoved();
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Zorvane.Engine.Core;

/// <summary>
/// A node of the scene tree that carries behaviours. It is built detached and comes alive when it is spawned or added
/// to an object that is in the scene, so a template is simply a function that builds one.
/// </summary>
public abstract class SceneObject(string name)
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Behaviour> _behaviours = [];

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    /// <summary>The object's own switch. See <see cref="IsLive"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In the scene, and active along with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroyed, or about to be at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Set on a root to keep it when another scene is loaded.</summary>
    public bool SurvivesScenes { get; set; }

    /// <summary>Counts deactivations, by which a routine notices that it has been cut off.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Runs the behaviours' enabled or disabled callbacks inside this call, when anything changes.</summary>
    public void SetActive(bool active)
    {
        if (IsActive == active || IsDestroyed) return;
        IsActive = active;
        OnHierarchyChanged();
        RefreshLiveness();
    }

    /// <summary>Makes an object the last child of this one; its local placement is kept.</summary>
    public T AddChild<T>(T child) where T : SceneObject
    {
        if (!child.MayMove()) return child;
        child.Unlink();
        child.Parent = this;
        _children.Add(child);
        child.OnHierarchyChanged();
        if (child.IsInScene) child.RefreshLiveness();
        else if (IsInScene) child.EnterScene();
        return child;
    }

    /// <summary>Moves this object among its siblings. Later siblings draw on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        Parent._children.Remove(this);
        Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
        OnHierarchyChanged();
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviour.Owner = this;
        _behaviours.Add(behaviour);
        if (!IsInScene) return behaviour;
        if (behaviour.Admit()) behaviour.Create();
        else _behaviours.Remove(behaviour);
        behaviour.Refresh();
        return behaviour;
    }

    /// <summary>The behaviour of this type, which the object is known to carry.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? behaviour) where T : class => (behaviour = Find<T>()) is not null;

    public T? Find<T>() where T : class
    {
        foreach (var behaviour in _behaviours)
            if (behaviour is T found) return found;
        return null;
    }

    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T? FindInChildren<T>() where T : class => Tree().Select(node => node.Find<T>()).FirstOrDefault(found => found != null);

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed) return;
        Doom();
        Scenes.DestroyAtEndOfFrame(this);
    }

    public void Destroy(float afterSeconds) => Scheduler.Start(new DelayedCall(this, afterSeconds, Destroy));

    public void DestroyChildren()
    {
        foreach (var child in _children) child.Destroy();
    }

    /// <summary>Calls <paramref name="apply"/> now and every frame with a value on its way. Dies with this object.</summary>
    public Tween Animate(float from, float to, float seconds, Action<float> apply) =>
        Scheduler.Start(new Tween(this, seconds, blend => apply(from + (to - from) * blend)));

    public Tween Animate(Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
        Scheduler.Start(new Tween(this, seconds, blend => apply(Vector2.Lerp(from, to, blend))));

    public Tween Animate(Vector3 from, Vector3 to, float seconds, Action<Vector3> apply) =>
        Scheduler.Start(new Tween(this, seconds, blend => apply(Vector3.Lerp(from, to, blend))));

    /// <summary>Stops this object's tweens where they are, without their completion callbacks.</summary>
    public void StopTweens() => Scheduler.StopAll(job => job is Tween && job.Owner == this);

    public override string ToString() => Name;

    /// <summary>The parent, the place among siblings or the active switch changed.</summary>
    protected virtual void OnHierarchyChanged() { }

    /// <summary>The object became live or stopped being so.</summary>
    protected virtual void OnLivenessChanged() { }

    protected virtual void OnDestroyed() { }

    internal void BecomeRoot()
    {
        if (!MayMove()) return;
        Unlink();
        Scenes.RootList.Add(this);
        OnHierarchyChanged();
        if (IsInScene) RefreshLiveness();
        else EnterScene();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Doom();
        IsActive = false;
        RefreshLiveness();
        Finish();
        Unlink();
        OnHierarchyChanged();
    }

    /// <summary>What was doomed along with its parent still goes at the end of the frame, wherever it is by then.</summary>
    private bool MayMove()
    {
        if (IsDoomed && !IsDestroyed) Scenes.DestroyAtEndOfFrame(this);
        return !IsDestroyed;
    }

    private void EnterScene()
    {
        if (!_behaviours.TrueForAll(behaviour => behaviour.Admit()))
        {
            DestroyNow();
            return;
        }
        Enter();
        Create();
        RefreshLiveness();
    }

    private void Enter()
    {
        IsInScene = true;
        foreach (var child in _children.ToArray())
        {
            if (child.IsInScene) continue;
            if (child._behaviours.TrueForAll(behaviour => behaviour.Admit())) child.Enter();
            else child.DestroyNow();
        }
    }

    // These loops index, because a callback may add behaviours and children as they go.
    private void Create()
    {
        for (var i = 0; i < _behaviours.Count; i++) _behaviours[i].Create();
        VisitChildren(static child => child.Create());
    }

    private void RefreshLiveness()
    {
        MarkLiveness();
        RefreshBehaviours();
    }

    private void MarkLiveness()
    {
        var live = IsInScene && IsActive && (Parent?.IsLive ?? true);
        if (live == IsLive) return;
        IsLive = live;
        if (!live) Deactivations++;
        OnLivenessChanged();
        VisitChildren(static child => child.MarkLiveness());
    }

    private void RefreshBehaviours()
    {
        for (var i = 0; i < _behaviours.Count; i++) _behaviours[i].Refresh();
        VisitChildren(static child => child.RefreshBehaviours());
    }

    private void Doom()
    {
        IsDoomed = true;
        foreach (var child in _children) child.Doom();
    }

    private void Finish()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        for (var i = 0; i < _behaviours.Count; i++) _behaviours[i].Finish();
        VisitChildren(static child => child.Finish());
        IsInScene = false;
        OnDestroyed();
    }

    /// <summary>A callback may reorder the children, as opening a window does. Then the visit starts over.</summary>
    private void VisitChildren(Action<SceneObject> visit)
    {
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            visit(child);
            if (i >= _children.Count || _children[i] != child) i = -1;
        }
    }

    private void Unlink()
    {
        if (Parent is not null) Parent._children.Remove(this);
        else if (IsInScene || IsDoomed) Scenes.RootList.Remove(this);
        Parent = null;
    }
}

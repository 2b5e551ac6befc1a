namespace Zorvane.Engine.Core;

/// <summary>Lets a template or a view be written as one expression.</summary>
public static class SceneObjectBuilding
{
    public static T With<T>(this T target, params ReadOnlySpan<Behaviour> behaviours) where T : SceneObject
    {
        foreach (var behaviour in behaviours) target.Add(behaviour);
        return target;
    }

    /// <summary>Adds children in order; nulls are passed over, so a child can be conditional.</summary>
    public static T Holding<T>(this T target, params IEnumerable<SceneObject?> children) where T : SceneObject
    {
        foreach (var child in children)
            if (child is not null) target.AddChild(child);
        return target;
    }

    /// <summary>Hands out a reference to the object in the middle of an expression.</summary>
    public static T Ref<T>(this T target, out T reference) where T : SceneObject => reference = target;

    public static T Named<T>(this T target, string name) where T : SceneObject
    {
        target.Name = name;
        return target;
    }

    public static T Hidden<T>(this T target) where T : SceneObject
    {
        target.SetActive(false);
        return target;
    }
}

namespace Zorvane.Engine.Core;

/// <summary>
/// A behaviour of which only the first counts: an object carrying a later copy is destroyed before any of its callbacks
/// runs. <see cref="Instance"/> is set before the first one is created.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    /// <summary>The one in use. Ask <see cref="Exists"/> first where there may be none.</summary>
    public static T Instance { get; private set; } = null!;

    public static bool Exists => Instance is not null;

    /// <summary>Override with false for one that lives only as long as its scene.</summary>
    protected virtual bool SurvivesScenes => true;

    internal sealed override bool Admit()
    {
        if (Exists && Instance != this) return false;
        Instance = (T)this;
        if (SurvivesScenes) Owner.SurvivesScenes = true;
        return true;
    }

    internal sealed override void Release()
    {
        if (Instance == this) Instance = null!;
    }
}

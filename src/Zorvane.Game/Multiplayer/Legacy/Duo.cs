/*
 * Looks once, on start, for a root object named DuoInstance and its GameModeHandler; both
 * properties stay null if there is none.
 */
namespace Halvorn.Zorvane.Multiplayer;

/// <summary>Finds the object that carries the party.</summary>
public class Duo : Behaviour
{
    public SceneObject? DuoObject { get; private set; }

    public GameModeHandler? SoloDuoScript { get; private set; }

    protected override void OnStart()
    {
        DuoObject = Scenes.Roots.FirstOrDefault(root => root.Name == "DuoInstance");
        SoloDuoScript = DuoObject?.Find<GameModeHandler>();
    }
}

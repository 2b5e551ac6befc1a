/*
 * Marks its owner to survive scene changes once it starts.
 */
namespace Halvorn.Zorvane.Frame;

public sealed class DontDestroyObj : Behaviour
{
    protected override void OnStart() => Owner.SurvivesScenes = true;
}

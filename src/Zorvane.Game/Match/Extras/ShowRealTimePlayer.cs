namespace Halvorn.Zorvane.Match;

/// <summary>Shows how many live objects are tagged as players or bots.</summary>
public sealed class ShowRealTimePlayer(Label totalRemainingPlayers) : Behaviour
{
    protected override void OnFrame() => totalRemainingPlayers.Text =
        $"{Scenes.Roots.SelectMany(root => root.Tree()).Count(found => found is Entity { IsLive: true, Tag: "Client" or "AI" })}";
}

namespace Halvorn.Zorvane.Payments;

#pragma warning disable CS8981 // The older screens have always known it by this lower-case name.

/// <summary>Sends the older start-up scene on to the menu once its version check is there.</summary>
public sealed class paymentLoad : Behaviour
{
    internal SceneObject? load, Refer1;

    protected override void OnFrame()
    {
        Refer1 = Find("Refer");
        load = Find("VersionCheckController");
        if (load is null) return;
        Scenes.Load(SceneNames.MainMenu);
        Refer1?.Destroy();
    }

    private static SceneObject? Find(string name) =>
        Scenes.Roots.SelectMany(root => root.Tree()).FirstOrDefault(node => node.Name == name && !node.IsDoomed);
}

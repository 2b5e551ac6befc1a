namespace Halvorn.Zorvane.Frame;

/// <summary>The expansion-file check, as a behaviour for a build whose first scene is not the start-up scene.</summary>
public sealed class ObbDownloader : Behaviour
{
    /// <summary>Reports on the files and starts their download when the main one is absent. Null without storage.</summary>
    internal static IExpansionFiles? Check()
    {
        var files = Device.Current.ExpansionFiles;
        if (files is BuiltInExpansionFiles) return files;
        if (files.Folder is null)
        {
            Logger.Log("External storage is not available!", LogColor.Red);
            return null;
        }
        Logger.Log("Main = ..." + (Path.GetFileName(files.MainPath) ?? " NOT AVAILABLE"), LogColor.Red);
        Logger.Log("Patch = ..." + (Path.GetFileName(files.PatchPath) ?? " NOT AVAILABLE"), LogColor.Red);
        if (files.MainPath is null) files.Fetch();
        return files;
    }

    protected override void OnStart()
    {
        if (Check()?.MainPath is not null) Scenes.Load(SceneNames.Loading);
    }
}

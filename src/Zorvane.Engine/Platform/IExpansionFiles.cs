namespace Zorvane.Engine.Platform;

/// <summary>The content that a store delivers apart from the program. A path is null while its file is absent.</summary>
public interface IExpansionFiles
{
    /// <summary>Null when there is no storage to put the files on.</summary>
    string? Folder { get; }

    string? MainPath { get; }

    string? PatchPath { get; }

    void Fetch();
}

/// <summary>On a desktop all content is compiled in, so the program itself is the main file and is always present.</summary>
public sealed class BuiltInExpansionFiles : IExpansionFiles
{
    public string? Folder => AppContext.BaseDirectory;

    public string? MainPath => typeof(BuiltInExpansionFiles).Assembly.Location;

    public string? PatchPath => null;

    public void Fetch() { }
}

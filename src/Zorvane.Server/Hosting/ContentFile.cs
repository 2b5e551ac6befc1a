namespace Zorvane.Server.Hosting;

/// <summary>Reads the .json and .html files that lie beside each feature's code and are built into the server.</summary>
internal static class ContentFile
{
    public static string Text(string name)
    {
        using var file = new StreamReader(
            typeof(ContentFile).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(null, name));
        return file.ReadToEnd();
    }

    public static T Read<T>(string name) =>
        Json.TryRead(Text(name), out T content) ? content : throw new InvalidDataException($"{name} is not a {typeof(T).Name}.");
}

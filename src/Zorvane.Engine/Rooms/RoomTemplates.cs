namespace Zorvane.Engine.Rooms;

/// <summary>
/// The network objects that can be created, by the name that travels. Every client must register the same ones.
/// </summary>
public static class RoomTemplates
{
    private static readonly Dictionary<string, Func<Entity>> Builders = [];

    /// <param name="name">What <see cref="RoomClient.Create"/> calls it.</param>
    /// <param name="build">Builds the object, detached. It gets a <see cref="RoomView"/> if it has none.</param>
    public static void Register(string name, Func<Entity> build) => Builders[name] = build;

    internal static Entity? Build(string name) => Builders.GetValueOrDefault(name)?.Invoke();
}

using System.Reflection;
using System.Runtime.Loader;

namespace Zorvane.Pilot.Harness;

/// <summary>
/// The game keeps static state, so each client gets its own copy of the engine, the game and the code that drives them.
/// The protocol, the server and every library are shared, and so are compiled only once.
/// </summary>
internal sealed class GameContext(string name) : AssemblyLoadContext(name)
{
    public static bool IsPerClient(AssemblyName assembly) =>
        assembly.Name is { } name && name.StartsWith("Zorvane.", StringComparison.Ordinal)
        && name is not ("Zorvane.Protocol" or "Zorvane.Server");

    protected override Assembly? Load(AssemblyName assembly) =>
        IsPerClient(assembly) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(assembly).Location) : null;
}

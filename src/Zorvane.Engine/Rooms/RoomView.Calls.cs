/*
 * Lets clients run methods on each other's copies of an object. Declare wraps a body in a reader
 * of its arguments and stores it under a hash of its name; Call writes the target, the view's id,
 * the same hash and the arguments, and hands the packet to the client's Objects. Run looks the
 * hash up and invokes the body. Sender and receiver must therefore agree on the name and on the
 * number, order and types of the arguments.
 */
namespace Zorvane.Engine.Rooms;

// Remote calls. Arguments are bool, int, enumerations, float, string or Vector3.
public sealed partial class RoomView
{
    private readonly Dictionary<int, Method> _methods = [];

    private delegate void Method(PacketReader arguments);

    /// <summary>Inside the body of a remote call: who sent it.</summary>
    public Caller Caller { get; private set; }

    /// <summary>Lets any member of the room call the body by this name. A call whose arguments do not fit is dropped.</summary>
    public void Declare(string name, Action body) => Add(name, arguments =>
    {
        // Misfit arguments cost a warning and this one call; nothing is thrown.
        if (arguments.IsAtEnd) body();
        else Drop(name);
    });

    public void Declare<T1>(string name, Action<T1> body) => Add(name, arguments =>
    {
        // Reading stops at the first value that does not fit, and IsAtEnd refuses surplus ones, so
        // the body runs with exactly its arguments or not at all.
        if (arguments.TryValue(out T1 a) && arguments.IsAtEnd) body(a);
        else Drop(name);
    });

    public void Declare<T1, T2>(string name, Action<T1, T2> body) => Add(name, arguments =>
    {
        if (arguments.TryValue(out T1 a) && arguments.TryValue(out T2 b) && arguments.IsAtEnd) body(a, b);
        else Drop(name);
    });

    public void Declare<T1, T2, T3>(string name, Action<T1, T2, T3> body) => Add(name, arguments =>
    {
        if (arguments.TryValue(out T1 a) && arguments.TryValue(out T2 b) && arguments.TryValue(out T3 c)
            && arguments.IsAtEnd) body(a, b, c);
        else Drop(name);
    });

    public void Declare<T1, T2, T3, T4>(string name, Action<T1, T2, T3, T4> body) => Add(name, arguments =>
    {
        if (arguments.TryValue(out T1 a) && arguments.TryValue(out T2 b) && arguments.TryValue(out T3 c)
            && arguments.TryValue(out T4 d) && arguments.IsAtEnd) body(a, b, c, d);
        else Drop(name);
    });

    public void Declare<T1, T2, T3, T4, T5>(string name, Action<T1, T2, T3, T4, T5> body) => Add(name, arguments =>
    {
        if (arguments.TryValue(out T1 a) && arguments.TryValue(out T2 b) && arguments.TryValue(out T3 c)
            && arguments.TryValue(out T4 d) && arguments.TryValue(out T5 e) && arguments.IsAtEnd) body(a, b, c, d, e);
        else Drop(name);
    });

    /// <summary>Runs a declared method on this object's copies. Outside a room nothing happens.</summary>
    public void Call(string name, Target target) => Send(target, Begin(name, target));

    /// <summary>
    /// The type is inferred from the argument unless given: 1 is written as an int, 1f as a float.
    /// </summary>
    public void Call<T1>(string name, Target target, T1 a) =>
        Send(target, Begin(name, target).Value(a));

    public void Call<T1, T2>(string name, Target target, T1 a, T2 b) =>
        Send(target, Begin(name, target).Value(a).Value(b));

    public void Call<T1, T2, T3>(string name, Target target, T1 a, T2 b, T3 c) =>
        Send(target, Begin(name, target).Value(a).Value(b).Value(c));

    public void Call<T1, T2, T3, T4>(string name, Target target, T1 a, T2 b, T3 c, T4 d) =>
        Send(target, Begin(name, target).Value(a).Value(b).Value(c).Value(d));

    public void Call<T1, T2, T3, T4, T5>(string name, Target target, T1 a, T2 b, T3 c, T4 d, T5 e) =>
        Send(target, Begin(name, target).Value(a).Value(b).Value(c).Value(d).Value(e));

    internal void Run(Caller caller, int methodId, PacketReader arguments)
    {
        // Kept so that a call run inside another's body gives that body its own Caller back.
        var outer = Caller;
        Caller = caller;
        // An id that was not declared here does nothing. A fault in a body is logged and goes no
        // further, so Caller is restored and the messages behind it are still handled.
        try { _methods.GetValueOrDefault(methodId)?.Invoke(arguments); }
        catch (Exception fault) { Log.Fault(fault); }
        Caller = outer;
    }

    private void Drop(string name) => Log.Warning($"Ignored {name} on {Owner.Name}: its arguments do not fit.");

    private void Add(string name, Method method)
    {
        // Only the name counts, not the argument types, so a name cannot be overloaded. Two
        // different names with the same id are refused here too.
        if (!_methods.TryAdd(IdOf(name), method)) throw new InvalidOperationException($"The call \"{name}\" is declared twice.");
    }

    /// <summary>
    /// The client has one packet writer for all messages, so this packet must be sent before
    /// another is begun.
    /// </summary>
    private PacketWriter Begin(string name, Target target) =>
        Client.Begin(RoomMessage.Call).Byte((byte)target).Int(ViewId).Int(IdOf(name));

    private void Send(Target target, PacketWriter packet) => Client.Objects.Call(this, target, packet);

    /// <summary>Names are long and calls are many, so a call carries four bytes of an FNV-1a hash instead.</summary>
    private static int IdOf(string name)
    {
        // The constant is too big for an int, so hash is a uint, and the multiplication relies on
        // wrapping round.
        var hash = 2166136261;
        foreach (var letter in name) hash = (hash ^ letter) * 16777619;
        // Keeps the upper 28 bits, so an id is never negative: "a" hashes to 0xE40C292C and gets
        // 0xE40C292.
        return (int)(hash >> 4);
    }
}

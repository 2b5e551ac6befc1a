/*
 * Twin finds a type's counterpart in the destination context, and Carry uses it to decide whether
 * a value passes, is rebuilt or becomes null. Delegates are rebuilt too: their captured variables
 * are carried like any object, and the same method is bound to the copy. Since the code then works
 * on copies, GameClient calls CopyCapturedVariables after the call to bring assignments back.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Zorvane.Pilot.Harness;

/// <summary>
/// Carries code and values into one load context. A value of a shared type crosses as it is; one whose type exists once per
/// client is rebuilt field by field. Whatever is alive (a client, a test fixture, a scene object) cannot cross, and becomes null.
/// </summary>
internal sealed class Crossing(AssemblyLoadContext destination)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly ConcurrentDictionary<Type, Type> _types = [];

    /// <summary>
    /// The map lasts for one carry and compares by reference: an object met twice stays one object,
    /// but a second carry makes a new copy.
    /// </summary>
    public object? Carry(object? value) => Carry(value, typeof(object), new(ReferenceEqualityComparer.Instance));

    /// <summary>Makes a lambda's assignments to the variables it captured visible to the code around it.</summary>
    public static void CopyCapturedVariables(object? from, object? to)
    {
        // Only the classes that the compiler makes for captured variables are written back, not
        // other objects they refer to.
        if (from is null || to is null || !to.GetType().IsDefined(typeof(CompilerGeneratedAttribute))) return;
        foreach (var field in to.GetType().GetFields(OwnFields))
        {
            var twin = from.GetType().GetField(field.Name, OwnFields)!;
            // Differing types mean a per-client type, followed only if it is a nested closure.
            // Delegates and fields typed object are skipped, since they may hold the client's own
            // version.
            if (twin.FieldType != field.FieldType) CopyCapturedVariables(twin.GetValue(from), field.GetValue(to));
            else if (field.GetValue(to) is not Delegate && field.FieldType != typeof(object))
                field.SetValue(to, twin.GetValue(from));
        }
    }

    /// <summary>
    /// Compares names, because each context has its own SceneObject type and a type test would miss
    /// the others.
    /// </summary>
    private static bool IsAlive(Type? type) =>
        type is not null && (type.Name is nameof(SceneObject) or nameof(Behaviour) || IsAlive(type.BaseType));

    private object? Carry(object? value, Type declared, Dictionary<object, object> carried)
    {
        if (value is null) return null;
        // Comes before the test for shared types: a Func<bool> is shared, but the code behind it
        // may not be.
        if (value is Delegate code) return CarryCode(code, carried);
        // A field of a shared type passes its value on unexamined. Declared as object it tells
        // nothing, so the value's own type decides.
        if (declared != typeof(object) && Twin(declared) == declared) return value;

        var twin = Twin(value.GetType());
        if (twin == value.GetType()) return value;
        if (twin.IsEnum) return Enum.ToObject(twin, value);
        if (value is IDisposable || IsAlive(twin)) return null;
        if (carried.TryGetValue(value, out var known)) return known;
        return value is Array array ? CarryArray(array, twin, carried) : CarryFields(value, twin, carried);
    }

    private Array CarryArray(Array array, Type twin, Dictionary<object, object> carried)
    {
        var copy = Array.CreateInstanceFromArrayType(twin, array.Length);
        // Entered before the elements are carried, so that an array which contains itself finds
        // its copy.
        carried[array] = copy;
        for (var i = 0; i < array.Length; i++) copy.SetValue(Carry(array.GetValue(i), typeof(object), carried), i);
        return copy;
    }

    private object CarryFields(object value, Type twin, Dictionary<object, object> carried)
    {
        // No constructor runs; the fields are the whole state. The copy is registered first, so
        // that cycles end.
        var copy = carried[value] = RuntimeHelpers.GetUninitializedObject(twin);
        // Private fields of base types show only on the type that declares them, hence the walk
        // upwards.
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                var content = Carry(field.GetValue(value), field.FieldType, carried);
                Twin(type).GetField(field.Name, OwnFields)!.SetValue(copy, content);
            }
        }
        return copy;
    }

    private Delegate? CarryCode(Delegate code, Dictionary<object, object> carried)
    {
        var method = code.Method;
        if (method.DeclaringType is not { } owner || (Twin(owner) == owner && Twin(code.GetType()) == code.GetType()))
            return code;

        var target = Carry(code.Target, typeof(object), carried);
        // An instance method whose object could not cross has nothing to run on. GameClient.Call
        // turns this null into an exception.
        if (target is null && !method.IsStatic) return null;
        // Both contexts load the same assembly, so the token picks the exact method, even among
        // overloads or lambdas.
        var twin = Twin(owner).GetMethods(OwnFields | BindingFlags.Static).First(m => m.MetadataToken == method.MetadataToken);
        if (method.IsGenericMethod) twin = twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Twin)]);
        return twin.CreateDelegate(Twin(code.GetType()), target);
    }

    /// <summary>
    /// Works from the outside in: for a List of a per-client type, the list's definition stays and
    /// only its argument is exchanged. Pointers, by-refs and multidimensional arrays stay as they
    /// are.
    /// </summary>
    private Type Twin(Type type) => _types.TryGetValue(type, out var known) ? known : _types[type] = type switch
    {
        { IsSZArray: true } => Twin(type.GetElementType()!).MakeArrayType(),
        { HasElementType: true } => type,
        { IsConstructedGenericType: true } =>
            Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]),
        _ when GameContext.IsPerClient(type.Assembly.GetName()) =>
            destination.LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken),
        _ => type,
    };
}

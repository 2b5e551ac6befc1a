/*
 * Adjusts the serializer's view of a record and fills what the JSON left out. Apply selects,
 * orders and renames members, then hooks FillGaps to the end of deserialization. FillGaps asks
 * Empty for each missing value, and Empty calls FillGaps on the record it makes, so nested records
 * are completed too. The depth passed between them ends that recursion.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Zorvane.Protocol.Serialization;

/// <summary>Decides which members of a record are JSON, in what order, and what stands in for a missing one.</summary>
internal static class RecordShape
{
    // A record that contains itself has no finite empty form.
    private const int DeepestEmptyRecord = 8;

    public static void Apply(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;

        var isVector = type.Type.Namespace == typeof(Vector3).Namespace;
        // Iterates over a copy, because the loop removes members from the list.
        foreach (var member in type.Properties.ToArray())
        {
            var storage = StorageOf(member.AttributeProvider);
            // A member without a field of its own is computed. It goes if it cannot be set, and in
            // a vector type it goes regardless, which leaves the plain components.
            if (storage is null && (member.Set is null || isVector)) type.Properties.Remove(member);
            // Metadata tokens rise in declaration order within a type's fields; members without a
            // field come last.
            member.Order = storage?.MetadataToken ?? int.MaxValue;
            if (isVector) member.Name = member.Name.ToLowerInvariant();
        }

        type.OnDeserialized = record => FillGaps(record, type, 0);
    }

    public static object? Empty(Type type, JsonSerializerOptions options, int depth = 0)
    {
        if (type == typeof(string)) return "";
        if (type.IsArray) return Array.CreateInstance(type.GetElementType()!, 0);
        if (type.IsAbstract || type == typeof(object) || Nullable.GetUnderlyingType(type) is not null) return null;
        // A record that contains itself is built at depths 0 to 8, nine nested empties, and the
        // tenth is null.
        if (depth > DeepestEmptyRecord) return null;

        var shape = options.GetTypeInfo(type);
        // A type that the serializer cannot create without arguments is made without running a
        // constructor. Its members start as zero or null, and FillGaps then completes them.
        var empty = shape.CreateObject?.Invoke() ?? RuntimeHelpers.GetUninitializedObject(type);
        if (shape.Kind == JsonTypeInfoKind.Object) FillGaps(empty, shape, depth + 1);
        return empty;
    }

    private static void FillGaps(object record, JsonTypeInfo shape, int depth)
    {
        foreach (var member in shape.Properties)
        {
            // Primitives are skipped because their zero is already the empty form.
            if (member is not { Get: { } get, Set: { } set, PropertyType.IsPrimitive: false }) continue;

            var value = get(record);
            // A struct missing from the JSON is not null but all zeros, with null texts inside, so
            // it is replaced as well.
            if (value is null || (value is ValueType && IsDefaultRecord(value, shape.Options)))
                set(record, Empty(member.PropertyType, shape.Options, depth));
            else if (value is IList list && shape.Options.GetTypeInfo(member.PropertyType).ElementType is { } element)
                for (var i = 0; i < list.Count; i++) list[i] ??= Empty(element, shape.Options, depth);
        }
    }

    /// <summary>
    /// The kind check leaves out enumerations and other values that are not JSON objects.
    /// </summary>
    private static bool IsDefaultRecord(object value, JsonSerializerOptions options) =>
        options.GetTypeInfo(value.GetType()).Kind == JsonTypeInfoKind.Object
        && value.Equals(RuntimeHelpers.GetUninitializedObject(value.GetType()));

    /// <summary>The field behind a member. Fields keep declaration order even where fields and properties are mixed.</summary>
    private static FieldInfo? StorageOf(ICustomAttributeProvider? member) => member switch
    {
        FieldInfo field => field,
        PropertyInfo property => property.DeclaringType!.GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .FirstOrDefault(field => field.Name.StartsWith($"<{property.Name}>", StringComparison.Ordinal)),
        _ => null,
    };
}

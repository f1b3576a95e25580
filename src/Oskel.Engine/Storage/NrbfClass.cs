/*
 * Describes how a type is laid out in a stream: the type to name there, and its members with a
 * getter and, for records, a setter. Of builds a description by reflection on first use and keeps
 * it for later callers. Lists and dictionaries get made-up members computed from their contents,
 * while records expose their real fields. For reading, CreateBlank supplies the empty object and
 * Find matches a stored name to the member that fills it.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Oskel.Engine;

/// <summary>The class and the members under which a type is stored.</summary>
internal sealed class NrbfClass
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Threads that race for a type may each build a description, but they all receive the one that
    /// was stored. A type that fails to build is not kept, so it throws on each request.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, NrbfClass> Known = new();

    private readonly Type _type;
    private readonly MethodInfo[] _beforeReading;
    private readonly Dictionary<string, NrbfMember> _membersByName;

    private NrbfClass(Type type)
    {
        _type = type;
        StoredType = StoredTypeOf(type);
        Members = MembersOf(type);
        // Throws on a repeated name, so a class and its ancestors may not store two fields of the
        // same plain name.
        _membersByName = Members.ToDictionary(member => member.Name);
        // Reflection does not show a base class's private methods on a derived type, so each
        // ancestor is asked for its own. Reversing the lineage runs the base hooks first.
        _beforeReading =
        [
            .. Lineage(type).Reverse()
                .SelectMany(ancestor => ancestor.GetMethods(OwnMembers))
                .Where(method => method.IsDefined(typeof(OnDeserializingAttribute))),
        ];
    }

    public Type StoredType { get; }

    public NrbfMember[] Members { get; }

    public static NrbfClass Of(Type type) => Known.GetOrAdd(type, static type => new NrbfClass(type));

    public static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>The type that the stream names: the same, with a pair wherever one stands in for a struct.</summary>
    public static Type StoredTypeOf(Type type) => type switch
    {
        { IsArray: true } => StoredTypeOf(type.GetElementType()!).MakeArrayType(),
        { IsGenericType: true } =>
            type.GetGenericTypeDefinition().MakeGenericType([.. type.GenericTypeArguments.Select(StoredTypeOf)]),
        _ when type.IsDefined(typeof(StoredAsPairAttribute)) =>
            typeof(KeyValuePair<,>).MakeGenericType([.. FieldsOf(type).Select(field => field.Type)]),
        _ => type,
    };

    public NrbfMember? Find(string storedName) => _membersByName.GetValueOrDefault(PlainName(storedName));

    /// <summary>An instance that no constructor has touched, prepared only by its own hook.</summary>
    public object CreateBlank()
    {
        // Field initialisers are skipped too, so a field that the stream lacks stays zero or null
        // unless a hook sets it. The hooks run before any field is read, and stored values then
        // overwrite their defaults.
        object blank = RuntimeHelpers.GetUninitializedObject(_type);
        foreach (var method in _beforeReading)
            method.Invoke(blank, [default(StreamingContext)]);
        return blank;
    }

    /// <summary>
    /// The order matters: List and Dictionary are themselves marked serializable, so they must be
    /// caught before the record case exposes their internals. An enumeration has to be backed by
    /// int, because unboxing any other to int throws. A type stored as a pair needs exactly two
    /// stored fields, or StoredTypeOf has already failed.
    /// </summary>
    private static NrbfMember[] MembersOf(Type type) => type switch
    {
        { IsEnum: true } => [new("value__", typeof(int), value => (int)value)],
        _ when IsGeneric(type, typeof(List<>)) => ListMembers(type.GenericTypeArguments[0]),
        _ when IsGeneric(type, typeof(Dictionary<,>)) => DictionaryMembers(type.GenericTypeArguments),
        _ when type.IsDefined(typeof(StoredAsPairAttribute)) =>
            [.. FieldsOf(type).Zip(["key", "value"], (field, name) => field with { Name = name })],
        _ when type.IsDefined(typeof(SerializableAttribute)) => RecordMembers(type),
        _ => throw new NotSupportedException($"{type.Name} is not marked as serializable."),
    };

    /// <summary>
    /// The names are those of List's private fields. The array is an exact copy without spare room,
    /// so three items give an _items of length 3 and a _size of 3.
    /// </summary>
    private static NrbfMember[] ListMembers(Type item) =>
    [
        new("_items", item.MakeArrayType(), list => ToArray(list, item)),
        new("_size", typeof(int), list => ((ICollection)list).Count),
        new("_version", typeof(int), _ => 0),
    ];

    private static NrbfMember[] DictionaryMembers(Type[] keyAndValue)
    {
        var pair = typeof(KeyValuePair<,>).MakeGenericType(keyAndValue);
        // The key type is known only at run time, hence the reflection. The default comparer is
        // stored whatever comparer the dictionary uses.
        object comparer = typeof(EqualityComparer<>).MakeGenericType(StoredTypeOf(keyAndValue[0]))
            .GetProperty(nameof(EqualityComparer<>.Default))!.GetValue(null)!;
        return
        [
            new("Version", typeof(int), _ => 0),
            new("Comparer", comparer.GetType(), _ => comparer),
            new("HashSize", typeof(int), dictionary => ((ICollection)dictionary).Count),
            new("KeyValuePairs", pair.MakeArrayType(), dictionary => ToArray(dictionary, pair)),
        ];
    }

    /// <summary>Other readers may seek an inherited private field as <c>Base+name</c>, so it has both.</summary>
    private static NrbfMember[] RecordMembers(Type type) =>
    [
        .. Lineage(type).SelectMany(owner => FieldsOf(owner)),
        .. Lineage(type).Skip(1).SelectMany(owner => FieldsOf(owner, OwnMembers & ~BindingFlags.Public)
            .Select(field => field with { Name = $"{owner.Name}+{field.Name}" })),
    ];

    /// <summary>
    /// Reflection promises no order of fields, so the metadata token fixes one; for a pair it
    /// decides which field is the key. Fields marked as not serialized are neither stored nor found
    /// when reading.
    /// </summary>
    private static IEnumerable<NrbfMember> FieldsOf(Type type, BindingFlags which = OwnMembers) => type.GetFields(which)
        .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
        .OrderBy(field => field.MetadataToken)
        .Select(field => new NrbfMember(PlainName(field.Name), field.FieldType, field.GetValue, field.SetValue));

    private static IEnumerable<Type> Lineage(Type type)
    {
        for (var ancestor = type; ancestor is not null; ancestor = ancestor.BaseType)
            yield return ancestor;
    }

    /// <summary>Strips what marks a field as inherited (<c>Base+name</c>) or as the store of a property.</summary>
    private static string PlainName(string name)
    {
        const string PropertySuffix = ">k__BackingField";
        // Without a plus sign LastIndexOf gives -1, and the whole name is kept.
        // "Unit+<Health>k__BackingField" becomes "<Health>k__BackingField" and then "Health".
        name = name[(name.LastIndexOf('+') + 1)..];
        return name.StartsWith('<') && name.EndsWith(PropertySuffix, StringComparison.Ordinal)
            ? name[1..^PropertySuffix.Length]
            : name;
    }

    private static Array ToArray(object collection, Type item)
    {
        var items = (ICollection)collection;
        var array = Array.CreateInstance(item, items.Count);
        items.CopyTo(array, 0);
        return array;
    }
}

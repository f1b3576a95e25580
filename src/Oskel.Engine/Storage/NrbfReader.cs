/*
 * Rebuilds objects from decoded records, led by the type the caller expects and never by one the
 * stream names. Read settles plain values itself and passes class records to ReadOnce, which picks
 * the list, dictionary or field reader; these call Read again for their contents. One instance
 * serves one stream, because the table of finished objects and the allowance of array items run
 * through the whole graph. Data that does not fit ends in an InvalidDataException.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace Oskel.Engine;

/// <summary>Turns the decoded records of one stream into objects of the types that the caller expects.</summary>
internal sealed class NrbfReader(int streamLength)
{
    // A few bytes can claim billions of empty slots, so a stream gets one item a byte and some room for spare capacity.
    private const int SpareItems = 1 << 16;

    /// <summary>
    /// Lets two references to one record yield one object. The type is part of the key, since a
    /// record asked for as two types needs two objects.
    /// </summary>
    private readonly Dictionary<(SerializationRecord, Type), object> _shared = [];
    /// <summary>
    /// The cast comes before the sum, which could otherwise overflow an int. A stream of 100 bytes
    /// may hold 65,636 items.
    /// </summary>
    private long _itemsLeft = (long)streamLength + SpareItems;

    public object? Read(object? stored, Type type)
    {
        if (stored is PrimitiveTypeRecord primitive)
            stored = primitive.Value;
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return stored is null ? null : Read(stored, underlying);

        // The first match wins, so the object case stands before the exact match and wraps even
        // plain numbers. Numbers are not widened: an int stored for a long field is refused, as is
        // null for a value type. An enumeration may arrive as a bare int or as a record around
        // value__. The type code test keeps text, dates and primitives from being built out of a
        // record.
        return stored switch
        {
            null when !type.IsValueType => null,
            not null when type == typeof(object) => new NrbfValue(this, stored),
            not null when stored.GetType() == type => stored,
            int number when type.IsEnum => Enum.ToObject(type, number),
            ClassRecord record when record.HasMember("value__") && (type.IsEnum || type == typeof(int)) =>
                Read(Member<int>(record, "value__"), type),
            ClassRecord record when Type.GetTypeCode(type) is TypeCode.Object && IsNamedLike(record, type) =>
                ReadOnce(record, type),
            _ => throw new InvalidDataException($"Expected {type.Name} but found {Describe(stored)}."),
        };
    }

    private object ReadOnce(ClassRecord record, Type type)
    {
        if (type.IsValueType)
            return ReadFields(record, type);
        if (_shared.TryGetValue((record, type), out object? known))
            return known;

        return _shared[(record, type)] =
            NrbfClass.IsGeneric(type, typeof(List<>)) ? ReadList(record, type)
            : NrbfClass.IsGeneric(type, typeof(Dictionary<,>)) ? ReadDictionary(record, type)
            : ReadFields(record, type);
    }

    private object ReadFields(ClassRecord record, Type type)
    {
        var layout = NrbfClass.Of(type);
        object result = layout.CreateBlank();
        // The stream's names lead: one without a matching field is skipped, and a field it does
        // not mention keeps its blank value. A struct stays boxed in result throughout, so that
        // each setter changes the same copy.
        foreach (string name in record.MemberNames)
        {
            if (layout.Find(name) is { } member)
                member.Set!(result, Read(record.GetRawValue(name), member.Type));
        }

        return result;
    }

    private IList ReadList(ClassRecord record, Type type)
    {
        var items = ItemsOf(Member<ArrayRecord>(record, "_items"));
        int count = Member<int>(record, "_size");
        // The array may be longer than the list: with a _size of 3 and four slots, only slots 0 to
        // 2 are read.
        if (count < 0 || count > items.Length)
            throw new InvalidDataException($"A list claims {count} items but has room for {items.Length}.");

        var list = (IList)Activator.CreateInstance(type)!;
        var itemType = type.GenericTypeArguments[0];
        for (int i = 0; i < count; i++)
            list.Add(Read(items.GetValue(i), itemType));
        return list;
    }

    private IDictionary ReadDictionary(ClassRecord record, Type type)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        // The pairs may be missing only when HashSize is there and says zero.
        if (!record.HasMember("KeyValuePairs") && Member<int>(record, "HashSize") == 0)
            return dictionary;

        var keyAndValue = type.GenericTypeArguments;
        foreach (object? item in ItemsOf(Member<ArrayRecord>(record, "KeyValuePairs")))
        {
            if (item is not ClassRecord pair || !pair.HasMember("key") || !pair.HasMember("value"))
                throw new InvalidDataException($"Expected a key and a value but found {Describe(item)}.");
            // Checked before adding, so that a bad key is reported as damaged data and not as the
            // dictionary's own ArgumentException.
            if (Read(pair.GetRawValue("key"), keyAndValue[0]) is not { } key || dictionary.Contains(key))
                throw new InvalidDataException("A dictionary has an absent or a repeated key.");
            dictionary.Add(key, Read(pair.GetRawValue("value"), keyAndValue[1]));
        }

        return dictionary;
    }

    private Array ItemsOf(ArrayRecord array)
    {
        // The claimed length is checked before GetArray allocates anything, and all arrays draw on
        // one allowance. With 65,636 left, an array of 60,000 passes and leaves 5,636, so a second
        // of 6,000 is refused.
        if (array.Lengths[0] > _itemsLeft)
            throw new InvalidDataException("An array is longer than the stream can account for.");
        _itemsLeft -= array.Lengths[0];

        return array switch
        {
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            SZArrayRecord<int> numbers => numbers.GetArray(),
            _ => throw new InvalidDataException($"Cannot read the items of {Describe(array)}."),
        };
    }

    private static T Member<T>(ClassRecord record, string name) =>
        record.HasMember(name) && record.GetRawValue(name) is T value
            ? value
            : throw new InvalidDataException($"{Describe(record)} lacks its {name}.");

    /// <summary>Compares simple names, whichever library or namespace the stream gives.</summary>
    private static bool IsNamedLike(ClassRecord record, Type type)
    {
        var name = record.TypeName;
        // A List of any item type compares as "List`1", so type arguments are not checked here; a
        // wrong item fails when it is read.
        string simpleName = (name.IsConstructedGenericType ? name.GetGenericTypeDefinition() : name).Name;
        return simpleName == NrbfClass.Of(type).StoredType.Name;
    }

    private static string Describe(object? stored) => stored switch
    {
        null => "nothing",
        SerializationRecord record => record.TypeName.Name,
        _ => stored.GetType().Name,
    };
}

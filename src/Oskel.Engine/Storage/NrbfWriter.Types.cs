/*
 * Names and describes types in the stream for the part of the writer that walks the objects.
 * DescribeClass and DescribeArray open a record and state its types, and their callers write the
 * values straight after. Both rely on KindOf to sort a type and on WriteTypeDetail to add what the
 * kind leaves open. A library has to be declared before the record that refers to it begins, and
 * takes its id from the same _lastId as the objects.
 */
using System.Formats.Nrbf;
using System.Reflection;

namespace Oskel.Engine;

// How types are named and described in the stream.
internal sealed partial class NrbfWriter
{
    // Without its version and key, which every array would repeat several times over.
    private const string SystemLibrary = "mscorlib";

    private static readonly Dictionary<Type, byte> PrimitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(double)] = 6,
        [typeof(int)] = 8,
        [typeof(float)] = 11,
        [typeof(DateTime)] = 13,
    };

    private readonly Dictionary<Assembly, int> _libraryIds = [];

    /// <summary>
    /// Cast to a byte and written as they are, so these numbers are part of the format and have to
    /// stay.
    /// </summary>
    private enum Kind : byte
    {
        Primitive = 0,
        String = 1,
        Object = 2,
        SystemClass = 3,
        Class = 4,
        ObjectArray = 5,
        PrimitiveArray = 7,
    }

    private void DescribeClass(NrbfClass layout, int id)
    {
        var type = layout.StoredType;
        Type[] memberTypes = [.. layout.Members.Select(member => NrbfClass.StoredTypeOf(member.Type))];
        // Begin writes at once, so a library declared any later would land in the middle of the
        // class record.
        foreach (var mentioned in memberTypes.Prepend(type))
            DeclareLibrary(mentioned);

        Begin(
            IsSystem(type)
                ? SerializationRecordType.SystemClassWithMembersAndTypes
                : SerializationRecordType.ClassWithMembersAndTypes,
            id);
        output.Write(NameOf(type));
        output.Write(memberTypes.Length);
        foreach (var member in layout.Members)
            output.Write(member.Name);
        // The kinds form one block and the details another: members of int and string give the
        // kinds 0 and 1, then the single detail 8, as a string has none.
        foreach (var memberType in memberTypes)
            output.Write((byte)KindOf(memberType));
        foreach (var memberType in memberTypes)
            WriteTypeDetail(memberType);
        if (!IsSystem(type))
            output.Write(_libraryIds[type.Assembly]);
    }

    private void DescribeArray(Type item, int length, int id)
    {
        var kind = KindOf(item);
        if (kind is Kind.Primitive or Kind.Object)
        {
            Begin(
                kind is Kind.Primitive
                    ? SerializationRecordType.ArraySinglePrimitive
                    : SerializationRecordType.ArraySingleObject,
                id);
            output.Write(length);
        }
        else
        {
            DeclareLibrary(item);
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write((byte)0); // A plain array,
            output.Write(1); // of one dimension.
            output.Write(length);
            output.Write((byte)kind);
        }

        WriteTypeDetail(item);
    }

    private void WriteTypeDetail(Type type)
    {
        var kind = KindOf(type);
        // An int[] gives the code of its element, 8; a plain int has no element type and gives its
        // own.
        if (kind is Kind.Primitive or Kind.PrimitiveArray)
            output.Write(PrimitiveCodes[type.GetElementType() ?? type]);
        if (kind is Kind.SystemClass or Kind.Class)
            output.Write(NameOf(type));
        if (kind is Kind.Class)
            output.Write(_libraryIds[type.Assembly]);
    }

    private void DeclareLibrary(Type type)
    {
        if (IsSystem(type) || _libraryIds.ContainsKey(type.Assembly))
            return;

        Begin(SerializationRecordType.BinaryLibrary, _libraryIds[type.Assembly] = ++_lastId);
        output.Write(LibraryOf(type));
    }

    /// <summary>
    /// The order of the cases matters: primitives, string and object[] are system types too and
    /// would otherwise end as SystemClass. A string[] does end there and is told apart by its name,
    /// System.String[].
    /// </summary>
    private static Kind KindOf(Type type) => type switch
    {
        _ when PrimitiveCodes.ContainsKey(type) => Kind.Primitive,
        _ when type == typeof(string) => Kind.String,
        _ when type == typeof(object) => Kind.Object,
        _ when type == typeof(object[]) => Kind.ObjectArray,
        { IsArray: true } when PrimitiveCodes.ContainsKey(type.GetElementType()!) => Kind.PrimitiveArray,
        _ => IsSystem(type) ? Kind.SystemClass : Kind.Class,
    };

    private static bool IsSystem(Type type) => type.Assembly == typeof(object).Assembly;

    private static string LibraryOf(Type type) => IsSystem(type) ? SystemLibrary : type.Assembly.GetName().Name!;

    /// <summary>Our own classes go by their simple names, so that moving one does not change the files.</summary>
    private static string NameOf(Type type)
    {
        if (type.IsArray)
            return NameOf(type.GetElementType()!) + "[]";
        if (!type.IsGenericType)
            return IsSystem(type) ? type.FullName! : type.Name;

        // An argument carries its library inside the name, so it needs no library record: int
        // becomes [System.Int32, mscorlib].
        var arguments = type.GenericTypeArguments.Select(argument => $"[{NameOf(argument)}, {LibraryOf(argument)}]");
        return $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments)}]";
    }
}

/*
 * Walks the graph breadth first. IdOf numbers an object and queues it on first sight, beginning
 * with the root; WriteGraph empties the queue, and WriteClass and WriteArray pass members and
 * items to WriteValue, which meets further objects. As an object is queued only once, cycles come
 * to an end. Ids and descriptions are not reset, so a writer serves a single graph.
 */
using System.Formats.Nrbf;

namespace Oskel.Engine;

/// <summary>
/// Writes one object graph as MS-NRBF records. Values and text are written where they stand; objects and arrays are
/// referred to by number and follow in the order in which they were met.
/// </summary>
internal sealed partial class NrbfWriter(BinaryWriter output)
{
    private readonly Dictionary<object, int> _objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> _describedAt = [];
    private readonly Queue<object> _waiting = new();
    private int _lastId;

    public void WriteGraph(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, IdOf(root));
        output.Write(-1); // No headers.
        output.Write(1); // Version 1.0 of the format.
        output.Write(0);

        while (_waiting.TryDequeue(out object? next))
        {
            if (next is Array array)
                WriteArray(array, _objectIds[next]);
            else
                WriteClass(next, _objectIds[next]);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    private int IdOf(object value)
    {
        if (!_objectIds.TryGetValue(value, out int id))
        {
            _objectIds[value] = id = ++_lastId;
            _waiting.Enqueue(value);
        }

        return id;
    }

    private void WriteClass(object value, int id)
    {
        var type = value.GetType();
        var layout = NrbfClass.Of(type);
        // The first instance of a type carries its layout; later ones name that instance's id and
        // give just their values.
        if (_describedAt.TryGetValue(type, out int describedAt))
        {
            Begin(SerializationRecordType.ClassWithId, id);
            output.Write(describedAt);
        }
        else
        {
            _describedAt[type] = id;
            DescribeClass(layout, id);
        }

        foreach (var member in layout.Members)
            WriteValue(member.Get(value), member.Type);
    }

    private void WriteArray(Array array, int id)
    {
        var item = array.GetType().GetElementType()!;
        DescribeArray(NrbfClass.StoredTypeOf(item), array.Length, id);
        foreach (object? value in array)
            WriteValue(value, item);
    }

    /// <summary>
    /// The declared type decides the form: a struct in a slot of its own type is written in place,
    /// but one in an object slot is boxed and goes by reference.
    /// </summary>
    private void WriteValue(object? value, Type declared)
    {
        if (value is null)
        {
            Begin(SerializationRecordType.ObjectNull);
        }
        else if (PrimitiveCodes.TryGetValue(value.GetType(), out byte code))
        {
            // A slot of the value's own type has been described already, so the bare bytes do; an
            // int in an object slot first gets a record with its code, 8.
            if (value.GetType() != declared)
            {
                Begin(SerializationRecordType.MemberPrimitiveTyped);
                output.Write(code);
            }

            WritePrimitive(value);
        }
        else if (value is string text)
        {
            Begin(SerializationRecordType.BinaryObjectString, ++_lastId);
            output.Write(text);
        }
        else if (declared.IsValueType)
        {
            // Nothing can refer to a value, which the format marks with a negative number.
            WriteClass(value, -++_lastId);
        }
        else
        {
            Begin(SerializationRecordType.MemberReference, IdOf(value));
        }
    }

    private void WritePrimitive(object value)
    {
        // Needs a case for each type in PrimitiveCodes, or the stream would promise a value that
        // is not written.
        switch (value)
        {
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case double number:
                output.Write(number);
                break;
            case DateTime time:
                // Ticks stay below 2 to the power of 62, which leaves the top two bits for the
                // kind: Utc, 1, sets bit 62 and Local, 2, sets bit 63.
                output.Write(time.Ticks | (long)time.Kind << 62);
                break;
        }
    }

    private void Begin(SerializationRecordType record) => output.Write((byte)record);

    private void Begin(SerializationRecordType record, int id)
    {
        Begin(record);
        output.Write(id);
    }
}

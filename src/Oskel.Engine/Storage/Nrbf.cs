using System.Formats.Nrbf;

namespace Oskel.Engine;

/// <summary>
/// Stores object graphs in the MS-NRBF format: numbers, text, dates, enumerations, lists, dictionaries, pairs, and the
/// fields of types marked <see cref="SerializableAttribute"/>.
/// </summary>
public static class Nrbf
{
    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        using (var output = new BinaryWriter(stream))
            new NrbfWriter(output).WriteGraph(root);
        return stream.ToArray();
    }

    /// <summary>
    /// Reads a graph as the type asked for. The stream never chooses what is created: its records are matched to that
    /// type's fields by name, and a field declared as <see cref="object"/> receives an <see cref="NrbfValue"/>.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are damaged, or hold something else.</exception>
    public static T Read<T>(byte[] bytes) => new NrbfValue(new NrbfReader(bytes.Length), Decode(bytes)).As<T>();

    private static SerializationRecord Decode(byte[] bytes)
    {
        try
        {
            return NrbfDecoder.Decode(new MemoryStream(bytes));
        }
        catch (Exception failure)
        {
            // The decoder has many ways of saying the same thing.
            throw new InvalidDataException(failure.Message, failure);
        }
    }
}

using System.Runtime.Serialization;

namespace Oskel.Engine;

/// <summary>A stored value whose type the caller has yet to name.</summary>
public sealed class NrbfValue
{
    private readonly NrbfReader _reader;
    private readonly object _stored;

    internal NrbfValue(NrbfReader reader, object stored)
    {
        _reader = reader;
        _stored = stored;
    }

    /// <exception cref="InvalidDataException">The value is something else.</exception>
    public T As<T>()
    {
        try
        {
            return (T)_reader.Read(_stored, typeof(T))!;
        }
        catch (SerializationException failure)
        {
            throw new InvalidDataException(failure.Message, failure);
        }
    }
}

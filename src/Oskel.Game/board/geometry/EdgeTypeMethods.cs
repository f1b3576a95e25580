namespace Oskel.Game;

/// <summary>Questions about an edge's kind.</summary>
public static class EdgeTypeMethods
{
    /// <summary>True when the two share at least one bit.</summary>
    public static bool HasAny(this EdgeType type, EdgeType bits) => (type & bits) != 0;
}

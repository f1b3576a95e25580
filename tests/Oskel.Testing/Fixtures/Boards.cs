namespace Oskel.Testing;

/// <summary>Small boards that several tests share.</summary>
public static class Boards
{
    /// <summary>One tile at (0, 1), on the firefly's right as it sets out upwards.</summary>
    public static string With(string tile, string heading = "") => $"""
        {heading}
        +          +
           {tile}
        +          +
        S^
        +          +
        """;

    /// <summary>Lighting the pivot at (0, 1) turns the firefly right, to the goal.</summary>
    public const string OneTurn = """
        +     +     +  G> +
           1
        +     +     +     +
        S^
        +     +     +     +
        """;
}

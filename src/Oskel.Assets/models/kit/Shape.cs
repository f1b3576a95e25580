namespace Oskel.Assets;

/// <summary>
/// A model in the making: triangles that are moved, painted and added together, each step giving a new shape.
/// Shapes are drawn with z as height; baking turns that over, since the world's z goes down into the lake.
/// </summary>
public sealed partial class Shape(Corner[] corners)
{
    private readonly Corner[] _corners = corners;

    public static Shape Empty { get; } = new([]);

    public static Shape operator +(Shape a, Shape b) => new([.. a._corners, .. b._corners]);

    public static Shape Join(IEnumerable<Shape> parts) => new([.. parts.SelectMany(part => part._corners)]);

    public static Shape Repeat(int count, Func<int, Shape> part) => Join(Enumerable.Range(0, count).Select(part));

    public Shape Moved(float x, float y, float height = 0) => Moved(new Vector3(x, y, height));

    public Shape Moved(Vector2 to, float height = 0) => Moved(new Vector3(to, height));

    public Shape Moved(Vector3 by) => Transformed(Matrix4x4.CreateTranslation(by));

    public Shape Raised(float height) => Moved(0, 0, height);

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float height) => Transformed(Matrix4x4.CreateScale(x, y, height));

    /// <summary>Turned anticlockwise as seen from above.</summary>
    public Shape Turned(float degrees) => Transformed(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    /// <summary>Tipped so that what stood upright leans towards +x.</summary>
    public Shape Leaned(float degrees) => Transformed(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Rolled about x, so that what lay along +y rises.</summary>
    public Shape Rolled(float degrees) => Transformed(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Pushed up the board in proportion to height, so that its side shows from overhead.</summary>
    public Shape Slanted(float perHeight) => Transformed(Matrix4x4.Identity with { M32 = perHeight });

    /// <summary>Copies spaced evenly round the vertical axis.</summary>
    public Shape Around(int count) => Repeat(count, i => Turned(360f * i / count));

    /// <summary>The shape together with its mirror image across x = 0.</summary>
    public Shape Paired() => this + Scaled(-1, 1, 1);

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Map(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, forNormals)),
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>Every point moved by a function, with flat facets worked out anew.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) =>
        Map(corner => corner with { Position = warp(corner.Position) }).Faceted();

    public Shape Map(Func<Corner, Corner> change) => new(Array.ConvertAll(_corners, corner => change(corner)));

    private Shape Rewound()
    {
        var rewound = (Corner[])_corners.Clone();
        for (var i = 0; i < rewound.Length; i += 3)
            (rewound[i + 1], rewound[i + 2]) = (rewound[i + 2], rewound[i + 1]);
        return new Shape(rewound);
    }
}

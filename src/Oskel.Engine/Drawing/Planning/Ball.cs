/*
 * Bounding spheres for sight tests: Around encloses a box, and Transformed scales the radius by
 * the matrix's longest axis, so uneven scaling cannot push anything outside.
 */
namespace Oskel.Engine;

public readonly record struct Ball(Vector3 Center, float Radius)
{
    public static Ball Around(Vector3 min, Vector3 max, float margin = 0) =>
        new((min + max) / 2, Vector3.Distance(min, max) / 2 + margin);

    public Ball Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(Center, matrix), Radius * LargestScale(matrix));

    internal static float LargestScale(in Matrix4x4 matrix) => MathF.Sqrt(
        MathF.Max(matrix.X.LengthSquared(), MathF.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared())));
}

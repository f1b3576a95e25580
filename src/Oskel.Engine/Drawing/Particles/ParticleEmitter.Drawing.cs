/*
 * Emits one rectangle for each particle, facing the viewer or, when LiesFlat, lying in the world's
 * x-y plane. Size and colour follow the particle's age as a fraction of its lifetime.
 */
using System.Runtime.InteropServices;

namespace Oskel.Engine;

public sealed partial class ParticleEmitter
{
    internal override void AddQuads(QuadList quads, in Viewpoint viewpoint)
    {
        var toWorld = ToWorld;
        var look = LookWith(Material);
        float scale = Ball.LargestScale(toWorld);
        var (right, up) = LiesFlat ? (Vector3.UnitX, Vector3.UnitY) : (viewpoint.Right, viewpoint.Up);

        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            float life = particle.Age / particle.Lifetime;
            float halfWidth = particle.Size * SizeOverLife.At(life) * scale / 2;
            float halfHeight = halfWidth;
            float angle = particle.Angle;
            if (Stretch > 0)
            {
                var motion = Vector3.TransformNormal(particle.Velocity, toWorld);
                var across = new Vector2(Vector3.Dot(motion, right), Vector3.Dot(motion, up));
                // Replaces the particle's own angle, turning the rectangle's up axis along the
                // motion as seen: motion to the right gives -90 degrees, which points up at right.
                angle = MathF.Atan2(-across.X, across.Y);
                // Lengthens the whole rectangle by the visible speed times Stretch; motion
                // straight towards the viewer adds nothing.
                halfHeight += across.Length() * Stretch / 2;
            }

            var (sin, cos) = MathF.SinCos(angle);
            quads.AddRectangle(
                Vector3.Transform(particle.Position, toWorld),
                (right * cos + up * sin) * halfWidth,
                (up * cos - right * sin) * halfHeight,
                particle.Color * ColorOverLife.At(life),
                look);
        }
    }
}

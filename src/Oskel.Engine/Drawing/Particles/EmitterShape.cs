namespace Oskel.Engine;

/// <summary>
/// Where particles are born. Each shape is one unit across before <see cref="ParticleEmitter.ShapeScale"/>.
/// </summary>
public enum EmitterShape
{
    Box,
    Ball,

    /// <summary>A circle's rim in the x-y plane.</summary>
    Ring,
}

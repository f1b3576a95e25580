namespace Oskel.Engine;

public enum Blend
{
    /// <summary>Hides what is behind it; alpha is ignored.</summary>
    Opaque,

    /// <summary>
    /// Covers what is behind it as far as its alpha says. Drawn after all that is opaque, far to near.
    /// </summary>
    Alpha,

    /// <summary>Adds colour × alpha to what is behind it: light. Sorted together with <see cref="Alpha"/>.</summary>
    Additive,
}

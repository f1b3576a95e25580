namespace Oskel.Engine;

/// <summary>How a tween's speed changes: in starts slowly, out ends slowly.</summary>
public enum Ease
{
    OutExpo,
    InExpo,
    InOutExpo,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InOutQuad,
    InOutCirc,
}

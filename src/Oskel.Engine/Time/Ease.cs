namespace Oskel.Engine;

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

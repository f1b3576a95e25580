namespace Oskel.Game;

/// <summary>Owns every framing that the player sees, and moves the main camera from one to the next.</summary>
public sealed partial class CameraController : Singleton<CameraController>
{
    public const float BaseAnimDuration = 3;

    /// <summary>The length of the present or last move, by which panels, pieces and the agent time themselves.</summary>
    public float animDuration { get; set; } = BaseAnimDuration;
}

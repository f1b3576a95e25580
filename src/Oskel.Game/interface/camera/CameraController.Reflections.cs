/*
 * Switches the water's mirror on and off and fades the strength of its reflection. A fade in
 * enables the mirror first and then raises the intensity; a fade out lowers the intensity and
 * disables the mirror only on completion. The water and the mirror are each optional, and what is
 * meant for a missing one is skipped.
 */
namespace Oskel.Game;

// The water mirrors the world where the camera looks low across it, and saves itself the work where it does not.
public sealed partial class CameraController
{
    public const string ReflectionAnimName = "WaterReflection";

    public WaterMirror? _waterReflection;
    public float _reflectionPuzzle;
    public float _reflectionPuzzleComplete = 0.2f;
    public float _reflectionMainMenu = 0.6f;

    private Visual? _waterRend;

    public void setWaterMeshRendererThatUsesReflections(Visual water) => _waterRend = water;

    public void setWaterReflectionResolution(int textureSize) => _waterReflection?.TextureSize = textureSize;

    /// <summary>
    /// Switching off also zeroes the intensity, so that a later fade in rises from 0. Switching on
    /// leaves the intensity as it is.
    /// </summary>
    public void setWaterReflectionsActive(bool active)
    {
        _waterRend?.Properties.SetFloat(Property.UseReflections, active ? 1 : 0);
        if (!active)
            setReflectionIntensity(0);
        _waterReflection?.Enabled = active;
    }

    private void setReflectionIntensity(float intensity) =>
        _waterRend?.Properties.SetFloat(Property.ReflectionIntensity, intensity);

    private void animateWaterReflections(bool animateIn, float duration, float destReflection)
    {
        if (_waterRend is null)
            return;

        Log.Message($"animateWaterReflections IN:{animateIn}");
        Owner.StopTweens(ReflectionAnimName);
        if (animateIn)
            setWaterReflectionsActive(true);

        // The start is read from the material, so a fade that replaces another goes on from the
        // intensity reached.
        Owner.Tween(
            _waterRend.Properties.GetFloat(Property.ReflectionIntensity), destReflection, duration,
            setReflectionIntensity, Ease.InOutSine, name: ReflectionAnimName,
            onComplete: animateIn ? null : waterReflectionAnimOutFinished);
    }

    private void waterReflectionAnimOutFinished() => setWaterReflectionsActive(false);
}

namespace Oskel.Assets;

/// <summary>Keeps a part in whichever of several shapes its piece calls for.</summary>
public sealed class Wardrobe(MeshVisual part, IReadOnlyList<Mesh> shapes, Func<int> choice) : Component
{
    protected override void OnLateFrame() => part.Mesh = shapes[choice()];
}

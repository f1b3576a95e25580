using System.Runtime.CompilerServices;

namespace Oskel.Assets;

/// <summary>A part of a tile in the dress of each polarity.</summary>
public sealed class PolarityMeshes(Func<Polarity, Shape> model, [CallerMemberName] string name = "")
{
    private readonly Dictionary<Polarity, Mesh> _meshes =
        Enum.GetValues<Polarity>().ToDictionary(polarity => polarity, polarity => model(polarity).Bake(name));

    public Mesh this[Polarity polarity] => _meshes[polarity];
}

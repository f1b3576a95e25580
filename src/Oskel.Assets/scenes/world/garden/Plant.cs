namespace Oskel.Assets;

/// <summary>Something that stands in the garden, placed as by <see cref="GardenLayout.AddSpot"/>.</summary>
public sealed record Plant(string Name, Mesh Mesh, Material[] Materials, float Across, float Distance, float Give);

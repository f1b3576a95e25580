namespace Oskel.Engine;

/// <summary>The templates, by name. A name always answers the same <see cref="Template"/>.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Template> ByName = [];

    public static List<Template> All => [.. ByName.Values];

    public static void Register(string name, Action<SceneObject> build) => ByName[name] = new Template(name, build);

    public static Template? Find(string? name) => name is null ? null : ByName.GetValueOrDefault(name);

    /// <summary>The template that is known to exist.</summary>
    public static Template Get(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"There is no template \"{name}\".");

    internal static void Reset() => ByName.Clear();
}

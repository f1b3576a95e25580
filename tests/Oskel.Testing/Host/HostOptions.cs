namespace Oskel.Testing;

public sealed record HostOptions
{
    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    public string Language { get; init; } = "en-GB";

    public int Seed { get; init; } = 1;

    /// <summary>A persistent folder that outlives the host, for relaunching; else the host makes one.</summary>
    public string? Profile { get; init; }

    public string StreamingAssets { get; init; } = Folders.ShippedAssets;

    /// <summary>Stands in for the environment variables.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    /// <summary>Lets the frame go on after a hook has thrown, as on the desktop, instead of failing the test.</summary>
    public bool ToleratesFaults { get; init; }
}

namespace Oskel.Content;

/// <summary>A path that ends at the gate, and a setting that makes the firefly fly it.</summary>
public sealed record Solution(AgentPath Path, Setting Setting);

namespace Oskel.Game;

/// <summary>An edge's kind. The values are stored in puzzle files.</summary>
[Flags]
public enum EdgeType
{
    GuidePiece = 1,
    StartPos = 2,
    GoalPos = 4,
    InvPolarity = 8,
    EdgeTeleporterConnection1 = 16,
    EdgeTeleporterConnection2 = 32,
    EdgeTeleporterConnection3 = 64,
    EdgeTeleporter = EdgeTeleporterConnection1 | EdgeTeleporterConnection2 | EdgeTeleporterConnection3,
    SolidarityToggle = 128,
}

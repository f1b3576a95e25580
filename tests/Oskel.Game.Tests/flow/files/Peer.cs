/*
 * Writes and reads the game's stored records with BinaryFormatter and classes that mirror their
 * fields. SimpleNames stores these classes under a foreign assembly and namespace and, when
 * reading, finds types by their short names, so files can pass in both directions. Dump turns a
 * graph into text, field by field, so that two can be compared. Since the serializer stores field
 * names, renaming, moving or retyping a field here changes the file format being tested.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using Pair = System.Collections.Generic.KeyValuePair<int, int>;

namespace Oskel.Game.Tests;

/// <summary>
/// Another program that shares our files: the platform's serializer, with record classes of its own. These pin the
/// stored names and types, so they must not follow a renaming in the game.
/// </summary>
internal static class Peer
{
    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter { Binder = new SimpleNames() }.Serialize(stream, root);
        return stream.ToArray();
    }

    public static T Read<T>(byte[] bytes) =>
        (T)new BinaryFormatter { Binder = new SimpleNames() }.Deserialize(new MemoryStream(bytes));

    /// <summary>Everything that a graph holds, in order, for comparing two.</summary>
    public static string Dump(object? value) => value switch
    {
        null => "none",
        DateTime time => $"{time.Ticks} {time.Kind}",
        IConvertible => $"{value.GetType().Name} {value}",
        IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(Dump))}]",
        _ => $"{{{string.Join(", ", FieldsOf(value.GetType()).Select(f => $"{f.Name}: {Dump(f.GetValue(value))}"))}}}",
    };

    /// <summary>
    /// GetFields leaves out the private fields of base classes, so the walk climbs to object, whose
    /// base is null. Inherited public fields are therefore listed more than once, which is harmless
    /// between two dumps of the same type.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Concat(FieldsOf(type.BaseType));

    private sealed class SimpleNames : SerializationBinder
    {
        /// <summary>
        /// PlayerData is stored as Some.Other.PlayerData in the assembly Elsewhere. Only the short
        /// name is used, so OtherVersion.PuzzleData gets the same stored name as PuzzleData. For
        /// types of other assemblies, null keeps the formatter's own names.
        /// </summary>
        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = serializedType.Assembly == typeof(Peer).Assembly
                ? ("Elsewhere", $"Some.Other.{serializedType.Name}")
                : (null, null);

        /// <summary>
        /// Ignores the stored assembly. The order matters: the records here come before the
        /// platform's types and those of the game, so that "PuzzleData" means the class below and
        /// not the game's own, while "TileType" falls through to the game's enum.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) => Type.GetType(
            typeName,
            _ => typeof(object).Assembly,
            (_, name, _) => typeof(Peer).GetNestedType(name)
                ?? Type.GetType(name)
                ?? typeof(TileType).Assembly.GetType($"Oskel.Game.{name}"),
            throwOnError: true);
    }

    /// <summary>
    /// The nullable tables and entries let a test store a gap where the game expects an object.
    /// </summary>
    [Serializable]
    public sealed class PlayerData
    {
        public PuzzleSession? puzzleSession;
        public List<PuzzleSession?>? _puzzleHistory = [];
        public Dictionary<int, PuzzleSession?>? _solvedPuzzles = [];
        public Dictionary<int, int>? _settings = [];
        public int _continueOnPuzzleID = 5;
    }

    [Serializable]
    public class SessionTracker(double gathered)
    {
        public DateTime startTimeOriginal = new(2024, 5, 6, 7, 0, 0, DateTimeKind.Local);
        public DateTime? startTime = new(2024, 5, 6, 7, 10, 0, DateTimeKind.Local);
        public DateTime? suspendTime = null;
        public int suspensionCount = 1;
        /// <summary>
        /// The serializer puts the class name before a base class's private field, so this one has
        /// to stay private and in this class to keep its stored name. The parameter is used only in
        /// this initialiser and adds no stored field.
        /// </summary>
        private readonly double _durationBeforeStartTime = gathered;

        public double Gathered => _durationBeforeStartTime;
    }

    /// <summary>
    /// The six counts all differ, so that two fields swapped in reading would show.
    /// </summary>
    [Serializable]
    public sealed class PuzzleSession(int id, double gathered = 2.5) : SessionTracker(gathered)
    {
        public int puzzleID = id;
        public bool trueSightUsed = true, tooltipWasPresented = true, puzzleSolved = true;
        public DateTime? finishTime = new(2024, 5, 6, 7, 11, 0, DateTimeKind.Local);
        public DateTime? firstInteractionTime = new(2024, 5, 6, 7, 0, 4, DateTimeKind.Local);
        public int _totalRepeatedInteractions = 2, repeatedInteractionsMax = 3, totalInteractions = 9;
        public int totalPlayInteractions = 4, totalPauseInteractions = 5, totalFastInteractions = 6;
    }

    /// <summary>
    /// The initialisers run only with new(); default leaves zeros and a null table.
    /// </summary>
    [Serializable]
    public struct PuzzleConvergence()
    {
        public int puzzleID = 4, minPuzzles = 2, maxPuzzles = 3;
        public Dictionary<int, float> puzzleXPercent = new() { [3] = 0.5f, [2] = 0.25f };
    }

    [Serializable]
    public sealed class PuzzleData(int id)
    {
        public int puzzleID = id;
        public string? name = null, namePublic = "Étang 萤";
        public int editorOrder = 1, puzzleGroup = 2, musicTrackIndex = 3, musicLayerBitmask = 6;
        public int musicLayerLowVolumeBitmask = 4, tooltipIndex = -1, tooltipDelayTime = 0;
        public bool blockInteractionAtWinState = true, isChallengePuzzle = true;
        public int savedPathCount = 7, savedEdgeCount = 8;
        public float CameraXMargin = 0.5f, CameraYMargin = 1.5f, CameraXOffset = -2.5f, CameraYOffset = 3.5f;
        public Dictionary<int, List<Pair>> tileTracks = new() { [1] = [new(2, 3), new(-1, 3)], [0] = [] };
        /// <summary>
        /// 384 is 256 + 128, a combination of two bits rather than a single one.
        /// </summary>
        public Dictionary<Pair, TileType> tiles = new() { [new(5, -1)] = TileType.Pivot2, [new(0, 1)] = (TileType)384 };
        public Dictionary<Pair, int> tileStartValues = new() { [new(5, -1)] = 2 };
        public Dictionary<Pair, Pair> tileEncouragement = new() { [new(5, -1)] = new(1, 30) };
        public Dictionary<Pair, EdgeType> edges = new() { [new(0, 0)] = EdgeType.StartPos };
        public Dictionary<Pair, Direction> edgeDirections = new() { [new(0, 0)] = Direction.Left };
        public Dictionary<Pair, Pair> edgeDestinations = new() { [new(1, 3)] = new(-2, 4) };
        public Direction startDirection = Direction.Left;
        public int startPadding = 9;
        public float lvlEditorStartX = 40, lvlEditorStartY = -20;
        public List<int> destinationIDs = [3, 2];
        /// <summary>
        /// Id 1 stores null and other ids an empty table, so both forms can be tested.
        /// </summary>
        public Dictionary<Pair, int>? goalEdgeDestinations = id == 1 ? null : [];
        public Dictionary<Pair, TileRotation> tileStartRotations = new() { [new(0, 1)] = TileRotation.Rot090 };
    }

    /// <summary>A record as another version of the game might have stored it.</summary>
    public static class OtherVersion
    {
        /// <summary>
        /// Has a field that PuzzleData lacks and only one that it shares, which tests reading with
        /// both unknown and missing fields.
        /// </summary>
        [Serializable]
        public sealed class PuzzleData
        {
            public string[] scribbles = ["unknown", "to us"];
            public int puzzleID = 12;
        }
    }
}

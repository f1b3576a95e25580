/*
 * Builds each event as one JSON object in memory, then adds it to the end of the file. The public
 * methods supply only the kind and its details; Line adds the time and the current label, and
 * Append makes room and writes. The label lives in memory alone, so it must be set again after
 * initialize.
 */
using System.Text.Json;

namespace Oskel.Game;

/// <summary>Appends each analytics event to a file as a line of JSON. Nothing leaves the machine.</summary>
public static class AnalyticsClient
{
    /// <summary>A file that reaches this size loses its older half.</summary>
    public const int MaxFileBytes = 1 << 20;

    private static string? _customDimension01;

    public static string filePath => Path.Combine(App.Folders.Persistent, "analytics.jsonl");

    public static void initialize() => _customDimension01 = null;

    public static void addProgressionEvent(ProgressionStatus status, string level1, string level2, int? score) =>
        Append("progression", json =>
        {
            json.WriteString("status", status.ToString().ToLowerInvariant());
            json.WriteString("level1", level1);
            json.WriteString("level2", level2);
            if (score is { } points)
                json.WriteNumber("score", points);
        });

    public static void addDesignEvent(string name, float? value) => Append("design", json =>
    {
        json.WriteString("name", name);
        // The JSON writer throws on NaN and infinity, so such an event is written without its
        // value.
        if (value is { } number && float.IsFinite(number))
            json.WriteNumber("value", number);
    });

    /// <summary>Sets a label that every later event carries.</summary>
    public static void setCustomDimension01(string value)
    {
        // Set before the append, so that the dimension event already carries the new label.
        _customDimension01 = value;
        Append("dimension", _ => { });
    }

    private static void Append(string kind, Action<Utf8JsonWriter> writeDetails)
    {
        try
        {
            byte[] line = Line(kind, writeDetails);
            var file = new FileInfo(filePath);
            file.Directory!.Create();
            // Trimming comes before the write and counts the new line, so a file may fill the
            // limit exactly.
            if (file.Exists && file.Length + line.Length > MaxFileBytes)
                DropOlderLines(file.FullName);
            File.AppendAllBytes(file.FullName, line);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            // A lost event is not worth troubling the player or the log for.
        }
    }

    private static byte[] Line(string kind, Action<Utf8JsonWriter> writeDetails)
    {
        using var line = new MemoryStream();
        // The inner block ends first because disposing the writer flushes it; otherwise the
        // newline would land ahead of the JSON. Line breaks within strings are escaped, so one
        // event stays one line.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.Now);
            json.WriteString("kind", kind);
            writeDetails(json);
            if (_customDimension01 is not null)
                json.WriteString("dimension01", _customDimension01);
            json.WriteEndObject();
        }

        line.WriteByte((byte)'\n');
        return line.ToArray();
    }

    private static void DropOlderLines(string path)
    {
        // The last 524,288 bytes probably start inside a line, so everything up to the first
        // newline goes too. With no newline the index is -1, and the whole tail is kept.
        byte[] newerHalf = [.. File.ReadAllBytes(path).TakeLast(MaxFileBytes / 2)];
        Disk.Local.Replace(path, newerHalf[(newerHalf.IndexOf((byte)'\n') + 1)..]);
    }
}

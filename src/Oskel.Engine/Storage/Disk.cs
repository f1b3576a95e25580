using System.Diagnostics;

namespace Oskel.Engine;

/// <summary>Writes files so that a failure loses nothing. Each step is virtual, so that a test can break it.</summary>
public class Disk
{
    public static Disk Local { get; } = new();

    /// <summary>Whether a failure is the file system's (full, read-only, locked) rather than the program's.</summary>
    public static bool IsFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file whole: whenever this stops, the path holds the old contents or the new.</summary>
    public void Replace(string path, byte[] contents)
    {
        // Named after the process, so that two running copies of the game never write into one draft.
        string draft = $"{path}.{Environment.ProcessId}.tmp";
        RemoveAbandonedDrafts(path);
        try
        {
            using (var stream = Create(draft))
            {
                Write(stream, contents);
                Flush(stream);
            }

            Rename(draft, path);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            if (File.Exists(draft))
                File.Delete(draft);
            throw;
        }
    }

    protected virtual FileStream Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
    }

    protected virtual void Write(FileStream stream, byte[] contents) => stream.Write(contents);

    protected virtual void Flush(FileStream stream) => stream.Flush(flushToDisk: true);

    protected virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>A game that is killed while it saves leaves its draft behind.</summary>
    private static void RemoveAbandonedDrafts(string path)
    {
        var file = new FileInfo(path);
        try
        {
            foreach (var draft in file.Directory!.GetFiles($"{file.Name}.*.tmp"))
            {
                string writer = Path.GetExtension(Path.GetFileNameWithoutExtension(draft.Name)).TrimStart('.');
                if (int.TryParse(writer, out int processId) && !IsRunning(processId))
                    draft.Delete();
            }
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            // Tidying must not stand in the way of the save.
        }
    }

    private static bool IsRunning(int processId)
    {
        try
        {
            using var process = Process.GetProcessById(processId);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}

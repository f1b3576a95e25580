/*
 * Supplies the folders the game works with and opens its log, where failing to create the file
 * costs only the log.
 */
using static System.Environment;

namespace Oskel.Desktop;

/// <summary>Where this computer keeps the player's files. The game still runs when they cannot be written.</summary>
internal static class UserFiles
{
    public static Folders FoldersFor(string title) => new(
        Path.Combine(GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), title),
        Folders.ShippedAssets,
        Folders.ShippedApplicationData,
        GetFolderPath(SpecialFolder.DesktopDirectory, SpecialFolderOption.DoNotVerify));

    public static TextWriter BeginLog(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Create empties an earlier log at this path, and ReadWrite sharing lets another
            // program open the file while the game holds it.
            return new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, 0));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // A writer that discards everything, so callers can write without checking for null.
            // Other kinds of exception still reach the caller.
            return TextWriter.Null;
        }
    }
}

namespace Oskel.Engine;

/// <summary>The one text log. Any thread may write to it.</summary>
public static class Log
{
    private static readonly Lock Gate = new();
    private static TextWriter _writer = TextWriter.Null;

    public static void Message(string text) => Write("", text);

    public static void Warning(string text) => Write("WARNING: ", text);

    internal static void WriteTo(TextWriter writer)
    {
        lock (Gate)
            _writer = writer;
    }

    internal static void Flush() => Use(static (writer, _) => writer.Flush(), "");

    private static void Write(string level, string text) =>
        Use(static (writer, line) => writer.WriteLine(line), level + text);

    private static void Use(Action<TextWriter, string> action, string line)
    {
        lock (Gate)
        {
            try
            {
                action(_writer, line);
            }
            catch (IOException)
            {
                // A full disk must not stop play, and there is nowhere left to report it.
            }
        }
    }
}

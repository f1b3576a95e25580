namespace Oskel.Game;

/// <summary>How the game reads its files: whatever goes wrong is logged, and the caller makes do without.</summary>
internal static class StoredFile
{
    /// <summary>Some platforms keep the shipped files in a package, which is reached by URL.</summary>
    public static bool IsUrl(string path) => path.Contains("://");

    public static T? TryRead<T>(string path, Func<byte[], T> decode) where T : class
    {
        try
        {
            return decode(IsUrl(path) ? Fetch(new Uri(path)) : File.ReadAllBytes(path));
        }
        catch (Exception failure)
        {
            LogFailure(failure.Message);
            return null;
        }
    }

    public static void LogFailure(string reason) => Log.Message($"Caught deserialise exception{reason}");

    private static byte[] Fetch(Uri address)
    {
        if (address.IsFile)
            return File.ReadAllBytes(address.LocalPath);

        using var client = new HttpClient();
        return client.GetByteArrayAsync(address).GetAwaiter().GetResult();
    }
}

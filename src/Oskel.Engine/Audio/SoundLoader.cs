using System.Collections.Concurrent;

namespace Oskel.Engine;

/// <summary>Synthesises sounds one after another on a thread of its own, so that no frame waits for them.</summary>
internal sealed class SoundLoader : IDisposable
{
    private const float LongSeconds = 15;

    private readonly BlockingCollection<Sound> _queue = [];

    public SoundLoader() =>
        new Thread(Work) { Name = "Sound loader", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    public void Enqueue(Sound sound) => _queue.Add(sound);

    public void Dispose() => _queue.CompleteAdding();

    private void Work()
    {
        foreach (var sound in _queue.GetConsumingEnumerable())
        {
            try
            {
                // Music that has been unloaded leaves tens of megabytes, which the next track should have.
                if (sound.Seconds > LongSeconds)
                    GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
                sound.PrepareIfWanted();
            }
            catch (Exception exception)
            {
                Log.Warning($"The sound \"{sound.Name}\" could not be made: {exception}");
            }
        }
    }
}

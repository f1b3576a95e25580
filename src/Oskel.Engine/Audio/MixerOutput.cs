namespace Oskel.Engine;

/// <summary>Who listens to the mixer, which decides how its sounds are loaded.</summary>
public enum MixerOutput
{
    /// <summary>Nobody: sounds keep their timing, but none is synthesised or mixed.</summary>
    None,

    /// <summary>A device that reads in real time: sounds are synthesised in the background.</summary>
    Device,

    /// <summary>A reader that follows the frames however fast they run: loading waits for the sound.</summary>
    Recording,
}

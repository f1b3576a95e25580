namespace Oskel.Assets;

/// <summary>What an instrument is asked to play.</summary>
/// <param name="Frequency">In hertz.</param>
/// <param name="Seconds">How long the note is held; most instruments ring on beyond it.</param>
/// <param name="Strength">How hard it is played, 1 being normal. Harder is louder, and often brighter.</param>
/// <param name="Grace">The frequency of a grace note that leads into it, or 0.</param>
internal readonly record struct Note(float Frequency, float Seconds, float Strength = 1, float Grace = 0);

namespace Oskel.Engine;

/// <summary>A number that the game's thread writes and the audio thread reads.</summary>
internal sealed class MixerParameter(float value)
{
    public volatile float Value = value;
}

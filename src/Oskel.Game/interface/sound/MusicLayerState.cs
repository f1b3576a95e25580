namespace Oskel.Game;

/// <summary>A set of the music's layers. Puzzle records store these bits, so they never change.</summary>
[Flags]
public enum MusicLayerState
{
    None = 0,

    /// <summary>Marks the time between the start of the intro and the start of the layers.</summary>
    Intro = 1,
    Layer1 = 2,
    Layer2 = 4,
    Layer3 = 8,
    Layer4 = 16,
    Layer5 = 32,
}

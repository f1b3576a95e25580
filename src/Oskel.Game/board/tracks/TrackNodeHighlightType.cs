namespace Oskel.Game;

/// <summary>How a track node shows itself while a pivot is handled.</summary>
public enum TrackNodeHighlightType
{
    None,

    /// <summary>Within reach, but the pivot is only pressed or is aimed elsewhere.</summary>
    AvailableFaint,

    /// <summary>Within reach of the held pivot.</summary>
    Available,

    /// <summary>The node the drag aims at.</summary>
    Highlighted,

    /// <summary>The node the pointer itself rests on.</summary>
    HighlightedPriority,
}

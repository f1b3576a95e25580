namespace Oskel.Game;

/// <summary>How far an attempt at a puzzle got.</summary>
public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

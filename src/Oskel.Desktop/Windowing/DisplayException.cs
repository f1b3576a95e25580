namespace Oskel.Desktop;

/// <summary>There is nothing to show the game on. The message finishes the sentence "Oskel cannot start: ".</summary>
public sealed class DisplayException(string message) : Exception(message);

namespace Oskel.Game;

/// <summary>The panel of the level-layout state, which has no content and which nothing shows.</summary>
public sealed class CanvasLevelLayoutUI : CanvasGroupBase;

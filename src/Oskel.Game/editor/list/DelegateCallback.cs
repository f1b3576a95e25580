namespace Oskel.Game;

/// <summary>A notice that carries nothing.</summary>
public delegate void DelegateCallback();

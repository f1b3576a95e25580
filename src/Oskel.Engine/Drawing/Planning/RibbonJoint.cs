namespace Oskel.Engine;

/// <summary>A cut across a ribbon. The colour's alpha is straight.</summary>
internal record struct RibbonJoint(Vector3 Left, Vector3 Right, Vector2 LeftUv, Vector2 RightUv, Vector4 Color);

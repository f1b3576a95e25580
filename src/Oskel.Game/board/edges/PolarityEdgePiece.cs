using System.Collections;

namespace Oskel.Game;

/// <summary>The spinning red and blue disc that flips the agent's polarity, once in a flight.</summary>
public sealed class PolarityEdgePiece : EdgePieceCollectable
{
    private const float BaseZRot = 200;
    private const float ZRotSpeedIncrease = 20;
    private const float LightAlpha = 0.164f;

    /// <summary>A light that fades as the piece is collected. Its alpha is overwritten, with 0.164 at most.</summary>
    public SpriteVisual? _narrowLightSprite;

    /// <summary>The disc, whose object is spun about the world's z.</summary>
    public YinYangWrapper? yinYangWrapper;

    private float _zRotTimeOffset;

    public SceneObject? yinYangTransform => yinYangWrapper?.Owner;

    /// <summary>The trails rest for a while after a move, so that it leaves no streak.</summary>
    public override Vector3 localPosition
    {
        set
        {
            setTailRenderersEnabled(false);
            base.localPosition = value;
            StartRoutine(EnableTrailRenderersAfterTime(2 * YinYangWrapper.TrailTime));
        }
    }

    public override bool isInvisible
    {
        set
        {
            base.isInvisible = value;
            setTailRenderersEnabled(!value);
        }
    }

    public void setTailRenderersEnabled(bool enabled) => yinYangWrapper?.setTrailRenderersEnabled(enabled);

    public override void recyclableObjectWillBeRecycled()
    {
        base.recyclableObjectWillBeRecycled();
        setTailRenderersEnabled(false);
    }

    protected override void edgeCollectionPercentageChanged(float percentOut)
    {
        yinYangWrapper?.setCollectionPercentOut(percentOut);
        _narrowLightSprite?.Alpha = (1 - percentOut) * LightAlpha;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        type = EdgeType.InvPolarity;
        _zRotTimeOffset = RandomPhase();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isInvisible || collectionState == CollectionState.Collected)
            return;

        // The disc is thrown on as it is collected, and turns back as it returns.
        float thrown = collectionState == CollectionState.Collecting ? collectionProgress : -collectionProgress;
        float sway = ZRotSpeedIncrease * (1 + MathF.Sin(Clock.Time + _zRotTimeOffset));
        yinYangTransform?.Rotation = Rotations.AboutZ(BaseZRot * (0.5f * Clock.Time + _zRotTimeOffset + thrown) + sway);
    }

    private IEnumerator EnableTrailRenderersAfterTime(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (!isInvisible)
            setTailRenderersEnabled(true);
    }
}

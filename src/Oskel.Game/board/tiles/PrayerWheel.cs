namespace Oskel.Game;

/// <summary>
/// A wheel with a panel on each side; one that stands out blocks the agent there. Its start value is its variation,
/// which says which panels those are. Panels are counted clockwise from the top, in the wheel's own frame.
/// </summary>
public sealed class PrayerWheel : TilePiece
{
    public const int NumPanels = 4;

    private const float SpinSpeed = 20;

    /// <summary>The three tops of the wheel: for variation 0, for 1 and 2, and for the rest.</summary>
    public Material[] _topperSprites = [];

    public SpriteVisual? _topperSpriteRenderer;

    /// <summary>Each panel's first moving part. Its local y runs from -6.5 (in) to -0.5 (out).</summary>
    public SceneObject[] panelList1 = null!;

    /// <summary>Each panel's second moving part. Its local x runs from -6.5 (in) to -14.5 (out).</summary>
    public SceneObject[] panelList2 = null!;

    public enum PanelState
    {
        In,
        Mid,
        Out,
    }

    public PanelState[] panelStates { get; } = new PanelState[NumPanels];

    public float[] panelPercentOut { get; } = new float[NumPanels];

    public override int startValue
    {
        set
        {
            base.startValue = value;
            setPanelPositionsWithVariation(value, animated: false);
            if (_topperSprites.Length == 3)
                _topperSpriteRenderer?.Material = _topperSprites[value switch { 0 => 0, 1 or 2 => 1, _ => 2 }];
        }
    }

    public static bool BlocksAgent(int wheelVariation, TileRotation tileRot, Direction dirOfAgentFromPW) =>
        TileRules.WheelBlocks(wheelVariation, tileRot, dirOfAgentFromPW);

    public static void SetPanelPercentOut(SceneObject panel1, SceneObject panel2, float percent)
    {
        panel1.LocalPosition = panel1.LocalPosition.WithY(6 * percent - 6.5f);
        panel2.LocalPosition = panel2.LocalPosition.WithX(-8 * percent - 6.5f);
    }

    public bool blocksAgent(Direction agentDir) => BlocksAgent(startValue, rotation, agentDir);

    /// <summary>Moves every panel to where the side that it now faces has room for it.</summary>
    public void updatePanelObjectAvoidance(bool animated)
    {
        int quarterTurns = (int)rotation % 90 == 0 ? (int)rotation / 90 : 0;
        var side = Direction.Up;
        for (int place = 0; place < NumPanels; place++, side = side.NextDirClockwise())
        {
            int panel = (place - quarterTurns + NumPanels) % NumPanels;
            if (animated)
                animatePanelWithIndex(panel, stateNeededOn(side));
            else
                setPanelAtOnce(panel, stateNeededOn(side));
        }
    }

    /// <summary>Lays the panels out as the variation has them, at once and whatever stands beside the wheel.</summary>
    public void setPanelPositionsWithVariation(int variation, bool animated)
    {
        ReadOnlySpan<bool> standsOut = [true, variation is 1 or > 2, variation >= 2, variation >= 4];
        for (int panel = 0; panel < NumPanels; panel++)
            setPanelAtOnce(panel, standsOut[panel] ? PanelState.Out : PanelState.In);
    }

    public void animatePanelWithIndex(int panelIndex, PanelState toState)
    {
        if (panelIndex is < 0 or >= NumPanels || panelStates[panelIndex] == toState)
            return;

        float time = panelStates[panelIndex] == PanelState.In ? 0.6f : 0.3f;
        panelStates[panelIndex] = toState;
        Owner.StopTweens(TweenName(panelIndex));
        Owner.Tween(
            panelPercentOut[panelIndex], PercentOut(toState), time, percent => updatePanel(panelIndex, percent),
            Ease.InOutSine, name: TweenName(panelIndex));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        setPanelPositionsWithVariation(0, animated: false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        decorativeObject?.Turn(Vector3.UnitY, (isType(TileType.PivotNegative) ? -SpinSpeed : SpinSpeed) * Clock.Delta);
    }

    private static float PercentOut(PanelState state) => (int)state / 2f;

    private static string TweenName(int panel) => $"PanelAnim{panel}";

    private PanelState stateNeededOn(Direction side)
    {
        var edge = neighbourInDirection(side);
        if (!blocksAgent(side) || edge?.isType(EdgeType.EdgeTeleporter | EdgeType.SolidarityToggle) == true)
            return PanelState.In;

        return edge?.neighbourInDirection(side) is PrayerWheel facing && facing.blocksAgent(side.Opposite())
            ? PanelState.Mid
            : PanelState.Out;
    }

    private void setPanelAtOnce(int panel, PanelState state)
    {
        Owner.StopTweens(TweenName(panel));
        panelStates[panel] = state;
        updatePanel(panel, PercentOut(state));
    }

    private void updatePanel(int panel, float percent)
    {
        panelPercentOut[panel] = percent;
        SetPanelPercentOut(panelList1[panel], panelList2[panel], percent);
    }
}

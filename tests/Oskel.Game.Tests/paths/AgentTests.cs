/*
 * Flies the agent over a small board in a FlightRig and checks its movement in world units: speed,
 * orbit, end of flight, reset and the journey to a new puzzle. The rig owns the host, so time
 * passes only when a test steps or runs it. Most exact times and places below follow from the one
 * shared board.
 */
namespace Oskel.Game.Tests;

public sealed class AgentTests : IDisposable
{
    /// <summary>
    /// The start is the origin, and a tile is 40 units wide. The pivot stands half a tile to the
    /// right and four lines of half a tile up, at (20, 80).
    /// </summary>
    private const string Board = """
        +     +     +     +
           F1
        +     +     +     +

        +     +     +     +
        S^
        +     +     +     +
        """;

    private readonly FlightRig _rig = new(Board);

    private Agent Agent => _rig.Agent;

    private Vector2 Place => Agent.Owner.Position.XY();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void It_flies_at_its_speed_stands_still_while_paused_and_goes_on_from_there()
    {
        _rig.TakeOff();
        _rig.Host.Step(30);
        Assert.Equal(32, Place.Y, tolerance: 0.01f);

        Agent.pauseCurrentPathFollow();
        _rig.Host.Run(1);
        Agent.followPathFast(true);
        _rig.TakeOff();
        _rig.Host.Step(10);
        // Thirty fast units in ten steps are added to the 32 from before. The paused second must
        // add nothing, or the sum would not be 62.
        Assert.Equal(62, Place.Y, tolerance: 0.01f);
    }

    [Fact]
    public void It_circles_a_pivot_at_half_a_tile_facing_the_way_it_goes()
    {
        _rig.TakeOff();
        _rig.Host.RunUntil(() => _rig.Reports.Count == 1);
        // Lasts from the first report to the second, which is the quarter turn round the pivot.
        for (; _rig.Reports.Count == 1; _rig.Host.Step())
        {
            var outwards = Place - new Vector2(20, 80);
            Assert.InRange(outwards.Length(), 19.5f, 20.01f);
            // The vector is the clockwise tangent: left of the pivot, outwards is (-20, 0) and the
            // tangent (0, 20), straight up. A dot above 0.95 allows about 18 degrees of lag.
            Assert.True(Vector2.Dot(Agent.Owner.Up.XY(), Vector2.Normalize(new(outwards.Y, -outwards.X))) > 0.95f);
        }
    }

    [Fact]
    public void A_flight_that_leads_nowhere_ends_just_out_of_view_even_after_a_resize()
    {
        _rig.TakeOff();
        // The size changes after take-off, so the end of the flight must follow the new right edge
        // and not the one known at the start.
        _rig.Host.Runtime.Resize(new Vector2(2100, 700));
        _rig.Host.RunUntil(() => Agent.isAtEndOfPath);

        Assert.InRange(WindowlessHost.PixelOf(Agent.Owner.Position).X, 2100, 2300);
    }

    [Fact]
    public void A_reset_brings_it_home_red_and_its_lingering_embers_fade()
    {
        var emitter = Agent.Owner.Get<AgentParticleEmitter>();
        string firstFlight = _rig.Fly();
        Agent.toggleAgentColour();
        _rig.Host.Run(30);
        Assert.InRange(emitter.particleCount, 15, AgentParticleEmitter.InitParticlePoolSize);

        Agent.resetAgent();
        _rig.Host.Run(1.1f);
        Assert.InRange(emitter.particleCount, 0, 1);
        Assert.Equal((Vector2.Zero, false), (Place, Agent.isPolarityInverted));
        Assert.Equal(firstFlight, _rig.Fly());
    }

    [Theory]
    [InlineData(300, false)]
    [InlineData(300, true)]
    [InlineData(0, false)]
    public void It_reaches_a_new_puzzle_with_the_camera_however_near_and_even_when_reset(float x, bool resetOnTheWay)
    {
        var next = _rig.Board.Build(PuzzleText.Parse(Board), new Vector3(x, 0, 0));
        Agent.toggleAgentColour();
        Agent.setCurrentPuzzle(next, animated: true);
        _rig.Host.Run(1);
        if (resetOnTheWay)
            Agent.resetAgent();

        // Together with the second above, this stops 0.1 seconds before the camera arrives. The
        // next run passes that moment by 0.1, so the journey has to last as long as the camera's,
        // even over no distance.
        _rig.Host.Run(_rig.Camera.animDuration - 1.1f);
        Assert.Equal(AgentMoveState.TravellingToDest, Agent.state);

        _rig.Host.Run(0.2f);
        Assert.Equal((true, false), (Agent.isHoveringOnPuzzleStartPiece, Agent.isPolarityInverted));
        Agent.resetAgent();
        Assert.Equal(new Vector2(x, 0), Place);
    }

    [Fact]
    public void The_path_of_another_board_is_refused()
    {
        Agent.preparePathToFollow(Routes.Fly("+   +\nG^\n+   +\nS^\n+   +"), startFollowing: true);

        Assert.True(Agent.isHoveringOnPuzzleStartPiece);
    }
}

/*
 * Takes the agent to a puzzle or back to its startup position, either at once or in a travel that
 * lasts as long as the camera's move. startTravelling sets the state, travel then moves the agent
 * each frame, and settleAtDestination ends the journey. On arrival homePosition_ becomes the
 * destination, so later resets return there.
 */
namespace Oskel.Game;

// Moving between the main menu and the puzzles, in step with the camera.
public sealed partial class Agent
{
    private float _timeThroughTravelToDest;

    private static float cameraMoveDuration =>
        CameraController.Shared?.animDuration ?? CameraController.BaseAnimDuration;

    /// <summary>The embers of the last flight stay until the camera has nearly left them behind.</summary>
    private static float emberDelay => 0.7f * cameraMoveDuration;

    public void setCurrentPuzzle(Puzzle? puzzle, bool animated)
    {
        (_curPuzzle, isAtEndOfPath) = (puzzle, false);
        dismissEmbers(animated || puzzle is null ? emberDelay : 0);
        if (puzzle is null)
            return;

        destinationPosition = puzzle.Owner.Position.WithZ(0);
        zeroTrailLength(0);
        if (animated)
        {
            // The agent's actual height includes its bobbing, so the resting height is taken
            // instead.
            homePosition_ = _agentPos.WithZ(_zCenter);
            startTravelling();
            return;
        }

        settleAtDestination();
        state = AgentMoveState.HoveringIdle;
        orbitIdleBlend = 1;
    }

    public void sendBackToStartupPositionImmediately()
    {
        leaveForStartupPosition();
        _agentPos = _startupPosition;
        Owner.Rotation = Quaternion.Identity;
        state = AgentMoveState.OrbitingHome;
        orbitIdleBlend = 0;
        setAgentColourRed(true);
    }

    public void sendBackToStartupPosition()
    {
        leaveForStartupPosition();
        startTravelling();
    }

    private void leaveForStartupPosition()
    {
        destinationPosition = _startupPosition;
        dismissEmbers(emberDelay);
        zeroTrailLength(0);
    }

    private void startTravelling()
    {
        Owner.Rotation = HeadingAlong(destinationPosition - _agentPos);
        _timeThroughTravelToDest = 0;
        state = AgentMoveState.TravellingToDest;
    }

    private void travel()
    {
        _timeThroughTravelToDest += Clock.SmoothDelta;
        // After 0.5 of 2 seconds progress is 0.25: a blue agent is painted a quarter of the way to
        // red, while the smoothed position has covered about 0.16 of the distance.
        float progress = _timeThroughTravelToDest / cameraMoveDuration;
        if (isPolarityInverted)
            showPolarity(redness: progress, brightness: 1);
        _agentPos = Maths.Lerp(homePosition_, destinationPosition, Maths.SmoothStep(progress));
        if (progress < 1)
            return;

        Log.Message("Arrived at Dest");
        settleAtDestination();
        state = destinationPosition == _startupPosition ? AgentMoveState.OrbitingHome : AgentMoveState.HoveringIdle;
    }

    private void settleAtDestination()
    {
        _agentPos = homePosition_ = destinationPosition;
        setAgentRotationUsingPuzzleStartPieceDirection(_curPuzzle);
        // During a travel the agent is only painted redder; this changes the polarity itself.
        setAgentColourRed(true);
    }
}

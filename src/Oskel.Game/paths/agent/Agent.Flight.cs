/*
 * Moves the agent along the keyframes that SmoothPath builds from a path. preparePathToFollow
 * builds or resumes a flight, and while the state is FollowingPath, OnFrame calls followPath,
 * which advances the agent on the leg between two keyframes. At the end of a leg, reach steps on
 * to the next and tells agentDelegate what was met; after the last, finishFlight leaves the agent
 * hovering. _curPathIndex and _percBetweenFrames hold the place in the flight: a pause keeps them,
 * and rewind returns them to the start.
 */
namespace Oskel.Game;

// Flying a path, keyframe by keyframe.
public sealed partial class Agent
{
    /// <summary>Where the agent comes to rest above a prayer wheel that has stopped it.</summary>
    private const float WheelTopZ = -38;
    private const float RunOutAcceleration = 3;

    private readonly SmoothPath _smoothPath = new();
    private AgentPath? _curPath;
    /// <summary>
    /// True when the flight ends at a goal or a prayer wheel; otherwise the last leg is flown with
    /// acceleration.
    /// </summary>
    private bool _curPathContainsGoalOrPWBlock;
    /// <summary>
    /// The keyframe being flown towards. It starts at 1 because a leg also needs the keyframe
    /// before it.
    /// </summary>
    private int _curPathIndex = 1;
    private float _percBetweenFrames;
    private bool _followFast;
    private bool _viewHasChanged;

    private float _movementSpeed => _followFast ? Values.Shared!.AgentSpeedFast : Values.Shared!.AgentSpeedNormal;

    /// <summary>Works out the flight for a new path, or takes up the one already prepared.</summary>
    public void preparePathToFollow(AgentPath path, bool startFollowing)
    {
        if (_curPuzzle is null)
            return;

        Log.Message($"Agent::preparePathToFollow _isAtEndOfPath: {isAtEndOfPath}, _state: {state}");
        bool isWaiting = state is AgentMoveState.FollowingPathPaused or AgentMoveState.HoveringIdle;
        // The same path is not rebuilt: the agent goes on from where it paused, or from the first
        // leg after a reset.
        if (path == _curPath && isWaiting && startFollowing)
        {
            beginFollowing();
            return;
        }

        // The same path is ruled out first, so that tryBuild does not replace its keyframes in
        // mid-flight. When tryBuild fails it changes nothing, and the old keyframes still match
        // _curPath.
        if (path == _curPath || !_smoothPath.tryBuild(path, _curPuzzle))
        {
            Log.Message($"Agent::preparePathToFollow !!! PATH EDGE COUNT: {path.edgeCount}");
            return;
        }

        _curPath = path;
        _curPathContainsGoalOrPWBlock = path.containsGoalPiece() || path.prayerWheelBlocksPath();
        rewind();
        if (startFollowing)
            beginFollowing();
    }

    public void pauseCurrentPathFollow()
    {
        if (isMovingOnPath)
            (state, emitter.state) = (AgentMoveState.FollowingPathPaused, AgentParticleState.Normal);
    }

    public void followPathFast(bool followFast) => emitter.isFast = _followFast = followFast;

    // The camera may hear of the resize after the agent, so the run-out is refitted only when next it is needed.
    protected override void OnScreenResized() => _viewHasChanged = true;

    /// <summary>Whether a teleporter was entered against the way that it faces, that is from its front.</summary>
    private static bool IsFrontEntry(Edge gate, Vector3 motion) => gate.direction == (gate.isPortrait
        ? motion.Y > 0 ? Direction.Down : Direction.Up
        : motion.X > 0 ? Direction.Left : Direction.Right);

    /// <summary>The prayer wheel that a flight ends against, if it does.</summary>
    private static TilePiece? WheelAt(in Keyframe last)
    {
        // The last keyframe may lie on the wheel's own tile or on an edge in front of it. In the
        // second case the wheel is the tile across that edge.
        if (last.curTile is not { } tile || tile.isType(TileType.PrayerWheel))
            return last.curTile;

        var beyond = last.curEdge?.neighbourInDirection(last.curEdge.directionOfTilePiece(tile).Opposite());
        return beyond?.isType(TileType.PrayerWheel) ?? false ? beyond : null;
    }

    private void rewind() => (_curPathIndex, _percBetweenFrames) = (1, 0);

    private void beginFollowing()
    {
        // A flight begins at the start piece, so a travel still under way is cut short by a jump
        // to its destination. This has to be tested before the state changes below.
        if (state == AgentMoveState.TravellingToDest)
            settleAtDestination();

        state = AgentMoveState.FollowingPath;
        emitter.state = AgentParticleState.StayUntilDismissed;
        _trailRenderer.Time = TrailSeconds;
    }

    private void followPath()
    {
        if (_curPath is null || _curPathIndex >= _smoothPath.count)
            return;

        // Refitting replaces the last keyframe, so it comes before the leg is read.
        if (_viewHasChanged)
            _smoothPath.refitRunway();
        _viewHasChanged = false;

        var (prev, dest) = (_smoothPath[_curPathIndex - 1], _smoothPath[_curPathIndex]);
        bool isLastLeg = _curPathIndex == _smoothPath.count - 1;
        advance(dest.distToPrevFrameMultiplier, accelerates: isLastLeg && !_curPathContainsGoalOrPWBlock);

        var heading = HeadingAlong(dest.pos - prev.pos);
        // Inside a pivot or lane change the agent turns gradually towards the next leg. If the
        // next keyframe is a teleporter, it keeps the heading of this one.
        if (!isLastLeg && dest.curTile is { } tile && (tile.isPivot() || tile.isType(TileType.LaneChange))
            && _smoothPath[_curPathIndex + 1] is { curEdge: not EdgeTeleporter } next)
            heading = Quaternion.Lerp(heading, HeadingAlong(next.pos - dest.pos), Maths.Clamp01(_percBetweenFrames));

        _agentPos = Maths.Lerp(prev.pos, dest.pos, _percBetweenFrames);
        Owner.Rotation = heading;
        if (_percBetweenFrames >= 1)
            reach(dest, dest.pos - prev.pos, _curPath);
    }

    private void advance(float perUnit, bool accelerates)
    {
        if (perUnit <= 0)
            Log.Message("(destFrame.distToPrevFrame <= 0) !!! This BUG should NEVER happen!");

        // perUnit is one over the leg's length: with 1/20, a speed of 100 and 0.02 seconds, the
        // step is 0.1 of the leg. A leg of no length gives infinity, and a step of 1 then
        // completes it at once.
        float step = perUnit > 0 && float.IsFinite(perUnit) ? perUnit * Clock.SmoothDelta * _movementSpeed : 1;
        _percBetweenFrames += step;
        // The gain grows with the distance covered: from 0.5 with a step of 0.1, the fraction
        // becomes 0.6 and then 0.78.
        if (accelerates)
            _percBetweenFrames += _percBetweenFrames * step * RunOutAcceleration;
    }

    private void reach(in Keyframe frame, Vector3 motion, AgentPath path)
    {
        (_curPathIndex, _percBetweenFrames) = (_curPathIndex + 1, 0);
        // passEdge reads the keyframe after this one, so it is skipped at the last.
        if (_curPathIndex < _smoothPath.count)
            passEdge(frame, motion, path);

        if (frame.startOfTileEncounter)
            agentDelegate?.agentStartedTileVisit(path, frame.nextTile!);
        if (frame.consumedOneFromCurTile)
            agentDelegate?.agentCompletedOneTurn(path, frame.curTile!);

        // This test follows passEdge because a teleporter can move the index past the last
        // keyframe.
        if (_curPathIndex >= _smoothPath.count)
            finishFlight(path);
    }

    private void passEdge(in Keyframe frame, Vector3 motion, AgentPath path)
    {
        var next = _smoothPath[_curPathIndex];
        bool isInLane = frame.curTile?.isType(TileType.LaneChange) ?? false;
        if (frame.curEdge is EdgePiece piece && piece.isType(EdgeType.InvPolarity) && !isInLane)
        {
            agentDelegate?.agentVisitedEdgePieceWithType(path, piece, piece.type);
        }
        else if (frame is { isOrigin: true, curEdge: EdgeTeleporter origin } && next.curEdge is EdgeTeleporter exit)
        {
            // The leg between two teleporters is not flown: the index steps over the exit, and the
            // agent is set down there.
            _curPathIndex++;
            _agentPos = next.pos;
            Owner.Rotation = DirectionUtils.rotation(exit.direction);
            agentDelegate?.agentUsedEdgeTeleporters(path, origin, exit, IsFrontEntry(origin, motion));
        }
    }

    private void finishFlight(AgentPath path)
    {
        if (WheelAt(_smoothPath[_smoothPath.count - 1]) is { } wheel)
            performTeleportToDestination(wheel.worldPosition.WithZ(WheelTopZ), setAgentToRed: false);

        (state, isAtEndOfPath, emitter.state) = (AgentMoveState.HoveringIdle, true, AgentParticleState.Normal);
        // Told last, so that the listener already finds the agent hovering at the end of its path.
        agentDelegate?.agentReachedEndOfPath(path, path.containsGoalPiece());
    }
}

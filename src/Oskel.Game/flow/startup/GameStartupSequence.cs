/*
 * Plays the opening in two timed phases, with the camera's glide running beside them. OnFirstFrame
 * records the camera's place and the ambient colour, then darkens the scene. OnFrame runs
 * lightTheFlames, which acts on numbered steps, and after its last step raiseTheNight, which
 * scales the lights up from 0 to their starting levels. Both phases get their steps from advance
 * and share _sequenceProgress and _sequenceIndex, so these must be reset between them. When the
 * lights are fully up, the component disables itself.
 */
namespace Oskel.Game;

/// <summary>
/// The opening. The garden starts dark; its flames are lit one by one while the camera glides home; then the night's
/// own light and the main menu come up. Any key hurries it.
/// </summary>
public sealed class GameStartupSequence : Component
{
    private const int _sequence1Steps = 13;
    private const int _sequence2Steps = 4;
    /// <summary>
    /// The share of the phase that one step takes, 1/13 or about 0.077. At the starting speed
    /// progress grows by 0.15 * 1.5 = 0.225 a second, so a step falls due about every 0.34 seconds.
    /// </summary>
    private const float _seq1StepThresh = 1f / _sequence1Steps;
    private const float _seq2StepThresh = 1f / _sequence2Steps;
    private const float Seq1DeltaTimeCoefficient = 0.15f;
    private const float Seq2DeltaTimeCoefficient = 0.17f;
    private const float GlideCoefficient = 0.08f;
    private const float HurriedSpeed = 4;
    private const float NearlyDark = 0.01f;

    public bool executeInEdit;
    public Vector3 _cameraOffset;
    public List<TilePiece> tilePiecesToSwitchOn = [];
    public List<Light> lightsToSwitchOn = [];
    public AgentGoalPiece? goalPieceToSwitchOn;
    public List<ParticleEmitter> particleSystemsList = [];

    private GameManager _gm = null!;
    private GameEnvironment _ge = null!;
    private float _overallSpeed = 1.5f;
    private Vector3 _cameraHomePos;
    /// <summary>
    /// Runs from 1, the full camera offset, down to 0, the home position.
    /// </summary>
    private float _camAnimPercent = 1;
    private bool _firstSequence = true;
    private float _sequenceProgress;
    private int _sequenceIndex;
    private Color _startAmbientLight;

    private static SceneObject camera => Camera.Main!.Owner;

    protected override void OnFirstFrame()
    {
        // Read before placeCamera moves the camera, since the glide is measured from this position
        // and ends there.
        _cameraHomePos = camera.Position;
        if (executeInEdit)
            placeCamera();
        _gm = Owner.Get<GameManager>();
        _ge = GameEnvironment.Shared!;

        // Has to be read before setLighting blackens it, because raiseTheNight scales back up to
        // this colour.
        _startAmbientLight = Atmosphere.Ambient;
        setLighting(Color.Black, NearlyDark, NearlyDark, NearlyDark);
        goalPieceToSwitchOn?.puzzleCompleteLanternsOn = false;
        _gm.mainAgent.setAgentEmissionActive(false, false);
        // Pale wax glows a little of itself, and in the dark it would float in the black without its lantern.
        tilePiecesToSwitchOn.ForEach(tile => (tile.curValue, tile.isInvisible) = (0, true));
        lightsToSwitchOn.ForEach(light => light.Intensity = 0);

        _gm.mainCanvas.mainMenuUI.animateCanvasUI(false, 0, 0, Ease.InOutSine);
        _gm.mainCanvas.fullscreenFade.fadeFromBlackInStartingSequence(1.6f);
    }

    protected override void OnFrame()
    {
        // The higher speed lasts for the rest of the opening. It drives the glide and both phases,
        // and shortens the menu's animation from 4 / 1.5, about 2.7 seconds, to 1.
        if (Input.AnyWentDown)
            _overallSpeed = HurriedSpeed;

        if (_camAnimPercent > 0)
        {
            _camAnimPercent = Math.Max(0, _camAnimPercent - Clock.SmoothDelta * GlideCoefficient * _overallSpeed);
            placeCamera();
        }

        if (_firstSequence)
            lightTheFlames();
        else
            raiseTheNight();
    }

    /// <summary>
    /// Steps without a case, such as 3 to 5, pass as pauses between the flames. Tiles and lights
    /// are taken by index, so the scene has to supply at least five tiles and one light.
    /// </summary>
    private void lightTheFlames()
    {
        switch (advance(Seq1DeltaTimeCoefficient, _seq1StepThresh))
        {
            case 2:
                _gm.mainAgent.setAgentEmissionActive(true, true);
                break;
            case 6:
                lightsToSwitchOn[0].Intensity = 1.77f;
                lightTile(0, value: 1, sound: 1);
                break;
            case 9:
                lightTile(1, value: 2, sound: 2);
                break;
            case 10:
                lightTile(2, value: 3, sound: 3);
                break;
            case 11:
                lightTile(3, value: 3, sound: 1);
                break;
            case 12:
                lightTile(4, value: 3, sound: 3);
                break;
            // Steps count from 0, so this one falls due once progress passes 13/13 = 1, about 4.4
            // seconds in at the starting speed.
            case _sequence1Steps:
                PlayFlameSound(3);
                goalPieceToSwitchOn?.puzzleCompleteLanternsOn = true;
                particleSystemsList.ForEach(particles => particles.Play());
                (_firstSequence, _sequenceProgress, _sequenceIndex) = (false, 0, 0);
                break;
        }
    }

    private void raiseTheNight()
    {
        if (advance(Seq2DeltaTimeCoefficient, _seq2StepThresh) == 1)
            _gm.mainCanvas.mainMenuUI.animateCanvasUI(true, 4 / _overallSpeed, 0, Ease.InExpo);

        // The last frame usually carries progress past 1, which would make the lights brighter
        // than their starting levels.
        float level = Maths.Clamp01(_sequenceProgress);
        setLighting(
            _startAmbientLight.Shaded(level), _ge.orangeStartIntensity * level,
            _ge.gamePieceLightStartIntensity * level, _ge.skyboxStartIntensity * level);
        if (level < 1)
            return;

        // The glide has its own coefficient and uses the smoothed frame time, so it may still be
        // slightly short of home. No later frame would finish it once the component is disabled.
        camera.Position = _cameraHomePos;
        Enabled = false;
    }

    /// <summary>Moves the phase on and answers the step that is due: one a frame, so none is skipped.</summary>
    private int? advance(float coefficient, float stepThreshold)
    {
        _sequenceProgress += Clock.Delta * coefficient * _overallSpeed;
        // Answers the index as it was before the increment. After a long frame the steps catch up
        // one by one: with progress at 0.5 and index 2 in the first phase, steps 2 to 6 come out
        // over five frames, as 6/13 is below 0.5 and 7/13 above it.
        return _sequenceProgress > _sequenceIndex * stepThreshold ? _sequenceIndex++ : null;
    }

    private void placeCamera() => camera.Position = _cameraHomePos + _cameraOffset * Maths.SmoothStep(_camAnimPercent);

    private void setLighting(Color ambient, float orange, float gamePieces, float sky)
    {
        Atmosphere.Ambient = ambient;
        _ge.orangeLight.Intensity = orange;
        _ge.gamePieceLight.Intensity = gamePieces;
        _ge.setSkyboxExposure(sky);
    }

    private void lightTile(int index, int value, int sound)
    {
        tilePiecesToSwitchOn[index].isInvisible = false;
        tilePiecesToSwitchOn[index].curValue = value;
        PlayFlameSound(sound);
    }

    private static void PlayFlameSound(int value) => AudioManager.Shared?.flameTurnedOn(value, camera.Position, -1);
}

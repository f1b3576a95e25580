/*
 * Handles the presses of the in-game buttons and keeps their on and off states. A press is dropped
 * unless the delegate accepts input; play, fast and True Sight then ask whether the state may
 * change, flip it, and report the new state. The set methods change state and colours without
 * telling the delegate, so the game can call them to bring the buttons into line.
 * captureButtonColors must run before any of them, as it supplies the colours they assign.
 */
namespace Oskel.Game;

public sealed partial class CanvasGameUI
{
    public Button playButton = null!;
    public Button fastButton = null!;
    public Button resetButton = null!;
    public Button trueSightButton = null!;

    /// <summary>The flight was started by a press of the fast button. The game controller sets and reads it.</summary>
    public bool playStateTriggeredByFastBtn;

    /// <summary>
    /// The normal blocks are copies of the buttons' own colours, taken before any switching; read
    /// later, they could pick up a selected look.
    /// </summary>
    private ColorBlock normalPlayColBlock, normalFastColBlock, normalTruePathColBlock;
    private ColorBlock selectedPlayResetTruePathColBlock, selectedFastColBlock;

    public bool playSelected { get; private set; }

    public bool fastSelected { get; private set; }

    public bool trueSightOn { get; private set; }

    private bool acceptsInput => mainCanvasDelegate.shouldAcceptUIInput();

    public void setPlayPauseButtonToPlay(bool toPlay)
    {
        playSelected = toPlay;
        playButton.Colors = toPlay ? selectedPlayResetTruePathColBlock : normalPlayColBlock;
    }

    public void setFastButtonToFast(bool toFast)
    {
        fastSelected = toFast;
        fastButton.Colors = toFast ? selectedFastColBlock : normalFastColBlock;
    }

    public void setTrueSightButtonToActive(bool active)
    {
        trueSightOn = active;
        trueSightButton.Colors = active ? selectedPlayResetTruePathColBlock : normalTruePathColBlock;
    }

    public void setTrueSightButtonToHidden(bool isHidden) => trueSightButton.Owner.Active = !isHidden;

    /// <summary>At the end of a path the press changes nothing here, and the game takes it for a reset.</summary>
    public void gameUIPlayPauseButtonClicked()
    {
        if (!acceptsInput)
            return;

        // The question is put with the old state and the report below carries the new one. From
        // off, an allowed press reports (true, true) and a refused one (false, false).
        bool changes = mainCanvasDelegate.gameUICanPlayButtonTriggerOccur(playSelected);
        if (changes)
            setPlayPauseButtonToPlay(!playSelected);
        mainCanvasDelegate.gameUIUserClickedPlayPause(playSelected, changes);
        // Cleared after the report, so the delegate can still read the old value while it handles
        // the press.
        playStateTriggeredByFastBtn = false;
    }

    public void gameUIFastButtonClicked()
    {
        if (!acceptsInput)
            return;

        bool changes = mainCanvasDelegate.gameUICanFastButtonTriggerOccur(fastSelected);
        if (changes)
        {
            setFastButtonToFast(!fastSelected);
            showFastModeText(fastSelected);
        }

        // Reported even when refused, with the state unchanged; the label appears only on a real
        // change.
        mainCanvasDelegate.gameUIUserClickedFastForward(fastSelected, changes);
    }

    public void gameUITrueSightBTNClicked()
    {
        // Unlike play and fast, a refused press here is not reported at all.
        if (!acceptsInput || !mainCanvasDelegate.gameUICanTrueSightTriggerOccur())
            return;

        setTrueSightButtonToActive(!trueSightOn);

        // Also an introduction that has yet to show: it would ask for what is on already.
        if (trueSightOn && trueSightBGImg.Owner.Active)
            finishTrueSightIntroduction();
        mainCanvasDelegate.gameUIUserClickedTrueSight(trueSightOn);
    }

    public void gameUIResetButtonClicked()
    {
        if (acceptsInput)
            mainCanvasDelegate.gameUIUserClickedReset();
    }

    public void gameUIPauseGameButtonClicked()
    {
        if (acceptsInput)
            mainCanvasDelegate.gameUIUserClickedPauseGame();
    }

    private void captureButtonColors()
    {
        normalPlayColBlock = playButton.Colors;
        normalFastColBlock = fastButton.Colors;
        normalTruePathColBlock = trueSightButton.Colors;
        selectedPlayResetTruePathColBlock = SwitchedOn(normalPlayColBlock, disabledAlpha: 160);
        // With a disabled alpha of 0 the fast button's tint vanishes when it is switched on but
        // disabled, while play and True Sight keep a tint at 160.
        selectedFastColBlock = SwitchedOn(normalFastColBlock, disabledAlpha: 0);
    }

    /// <summary>
    /// The with expression yields a changed copy, so the normal block stays intact and settings not
    /// named here carry over.
    /// </summary>
    private static ColorBlock SwitchedOn(ColorBlock normal, int disabledAlpha) => normal with
    {
        Normal = Color.FromBytes(18, 193, 70, 200),
        Highlighted = Color.FromBytes(8, 158, 52, 220),
        Pressed = Color.FromBytes(8, 158, 52, 255),
        Disabled = Color.FromBytes(18, 193, 70, disabledAlpha),
    };
}

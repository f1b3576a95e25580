/*
 * Counts down by frame time and, at zero, hands the agent its own isPolarityInverted as the new
 * isRed, which swaps the colours because that flag means blue.
 */
namespace Oskel.Game;

/// <summary>Makes an agent alternate between its two colours, silently.</summary>
public sealed class FireflyColorSwitcher : Component
{
    private const float TimeUntilFirstChange = 2.9345143f;
    private const float TimeBetweenChanges = 3;

    public Agent _agent = null!;

    private float _timeUntilChange = TimeUntilFirstChange;

    protected override void OnFrame()
    {
        if ((_timeUntilChange -= Clock.Delta) > 0)
            return;

        _agent.setAgentColourRed(_agent.isPolarityInverted);
        _timeUntilChange = TimeBetweenChanges;
    }
}

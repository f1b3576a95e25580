namespace Oskel.Engine;

/// <summary>Toggles of which one is on. A click turns one of them on, and never off.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> _members = [];

    internal void Add(Toggle member) => _members.Add(member);

    internal void TurnOffAllBut(Toggle chosen)
    {
        foreach (var member in _members)
        {
            if (member != chosen)
                member.IsOn = false;
        }
    }
}

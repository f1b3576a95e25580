namespace Oskel.Game;

/// <summary>Marks a field that tools should edit as a set of flags. It changes nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagAttribute(Type aType) : Attribute
{
    public Type propType { get; } = aType;
}

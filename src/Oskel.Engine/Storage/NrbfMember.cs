namespace Oskel.Engine;

/// <summary>One named member of a stored class. Only the members of records can be set.</summary>
internal sealed record NrbfMember(
    string Name, Type Type, Func<object, object?> Get, Action<object, object?>? Set = null);

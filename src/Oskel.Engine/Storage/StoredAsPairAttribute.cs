namespace Oskel.Engine;

/// <summary>Stores a struct of two fields as a key-value pair: the first field is the key.</summary>
[AttributeUsage(AttributeTargets.Struct)]
public sealed class StoredAsPairAttribute : Attribute;

namespace Oskel.Content;

/// <summary>A mistake in a source file, worded as compilers do so that the build and editors can point to it.</summary>
public sealed class SourceException(SourceLine line, string what)
    : Exception($"{line.File}({line.Number}): error: {what}");

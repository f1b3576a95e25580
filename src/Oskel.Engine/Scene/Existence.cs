using System.Diagnostics.CodeAnalysis;

namespace Oskel.Engine;

/// <summary>Lets whoever still holds a destroyed object treat it as none.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };

    public static T? OrNone<T>(this T? element) where T : SceneElement => element.Exists() ? element : null;
}

using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;
using Oskel.Assets;
using Oskel.Game;
using StbTrueTypeSharp;

namespace Oskel.Desktop;

/// <summary>Has the game's methods compiled on a spare core, instead of in the frame that first calls each.</summary>
public static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>A type from each assembly, in the order in which they are needed.</summary>
    private static readonly Type[] Landmarks =
    [
        typeof(Runtime), typeof(NrbfDecoder), typeof(GameManager), typeof(Precompiler), typeof(StbTrueType),
        typeof(GameAssets),
    ];

    public static void Run()
    {
        foreach (var type in Landmarks.SelectMany(landmark => landmark.Assembly.GetTypes()))
        {
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>().Where(CanBeCompiled))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    private static bool CanBeCompiled(MethodBase method) =>
        !method.ContainsGenericParameters && method.GetMethodBody() is not null;
}

using System.Reflection;
using System.Runtime.CompilerServices;
using Oskel.Assets;
using Oskel.Game;

namespace Oskel.Desktop;

/// <summary>Has the game's methods compiled on a spare core, instead of in the frame that first calls each.</summary>
internal static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Run()
    {
        Type[] landmarks = [typeof(Runtime), typeof(GameManager), typeof(GameAssets), typeof(Precompiler)];
        foreach (var type in landmarks.SelectMany(landmark => landmark.Assembly.GetTypes()))
        {
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>().Where(CanBeCompiled))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    private static bool CanBeCompiled(MethodBase method) =>
        !method.ContainsGenericParameters && method.GetMethodBody() is not null;
}

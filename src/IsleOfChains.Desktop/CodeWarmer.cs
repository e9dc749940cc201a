using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace IsleOfChains.Desktop;

/// <summary>
/// Compiles the game's own code ahead of its first call, on a worker thread, so that the first
/// showing of a screen (the day after the first battle, the battle, a tournament's end) does not
/// spend its frame in the just-in-time compiler. Nothing is run: each method is only prepared.
/// A release is compiled ahead of time (ReadyToRun) instead: there the warmer is off and trimmed away.
/// </summary>
internal static class CodeWarmer
{
    private const string Switch = "IsleOfChains.Desktop.CodeWarmer.IsEnabled";

    /// <summary>False in a release, whose code is compiled ahead; the trimmer then removes the warmer.</summary>
    [FeatureSwitchDefinition(Switch)]
    public static bool IsEnabled => !AppContext.TryGetSwitch(Switch, out var on) || on;

    /// <summary>Starts preparing every method of the given assemblies; the task ends when all are done.</summary>
    [RequiresUnreferencedCode("Finds every method by reflection; a trimmed program is compiled ahead instead")]
    public static Task Start(params Assembly[] assemblies) => Task.Run(() =>
    {
        foreach (var assembly in assemblies)
        {
            foreach (var type in SafeTypes(assembly))
            {
                if (type.ContainsGenericParameters)
                {
                    continue;
                }
                const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
                foreach (var method in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
                {
                    Prepare(method);
                }
            }
        }
    });

    [RequiresUnreferencedCode("Reads method bodies")]
    private static void Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null)
        {
            return;
        }
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception e) when (e is ArgumentException or TypeLoadException or BadImageFormatException or MissingMethodException or InvalidOperationException)
        {
            // A method the runtime cannot prepare ahead is compiled at its first call, as usual.
        }
    }

    [RequiresUnreferencedCode("Lists every type")]
    private static Type[] SafeTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return [.. e.Types.OfType<Type>()];
        }
    }
}

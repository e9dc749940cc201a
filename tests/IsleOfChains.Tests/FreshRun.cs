using System.Reflection;
using Xunit.Sdk;

[assembly: IsleOfChains.Tests.FreshRunAfterEachGameTest]

namespace IsleOfChains.Tests;

/// <summary>
/// Resets the run after every test of the "Game" collection, passed or failed: the next one starts
/// from a fresh run even when the one before broke off with a save on its worker, a day half
/// played or the language switched. (A test's own reset in its constructor comes too late for
/// that: the class is built before the hook runs, so the hook cleans up after, not before.)
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class FreshRunAfterEachGameTestAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest)
    {
        if (InGameCollection(methodUnderTest.ReflectedType))
        {
            Game.Reset();
        }
    }

    private static bool InGameCollection(Type? t) =>
        t != null && t.CustomAttributes.Any(a =>
            a.AttributeType == typeof(CollectionAttribute) && a.ConstructorArguments is [{ Value: "Game" }]);
}

using System.Reflection;
using Xunit.Sdk;

[assembly: IsleOfChains.Tests.FreshRunAfterEachTest]

namespace IsleOfChains.Tests;

/// <summary>
/// Ends each test's run after it, passed or failed: a save still on its worker is waited for and
/// the store closed, even when the test broke off with a day half played or the language switched.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class FreshRunAfterEachTestAttribute : BeforeAfterTestAttribute
{
    public override void After(MethodInfo methodUnderTest) => Game.Reset();
}

using System.Globalization;
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("IsleOfChains.Tests.ShuffledOrder", "IsleOfChains.Tests")]
[assembly: TestCaseOrderer("IsleOfChains.Tests.ShuffledOrder+Cases", "IsleOfChains.Tests")]
[assembly: TestCollectionOrderer("IsleOfChains.Tests.ShuffledOrder+Collections", "IsleOfChains.Tests")]

namespace IsleOfChains.Tests;

/// <summary>
/// Runs the tests in an order shuffled by the seed in <c>ISLE_TEST_ORDER_SEED</c>: the collections,
/// the classes within a collection (the "Game" one runs its classes one after another) and the
/// tests within a class. A test that passes only after another, or fails only after one that left
/// something behind, shows up; the same seed gives the same order again. Without the variable the
/// classes come in the order they were found and the rest in a fixed order.
/// </summary>
public sealed class ShuffledOrder(IMessageSink sink) : XunitTestFramework(sink)
{
    /// <summary>The seed of this run, or null for the usual order.</summary>
    public static int? Seed =>
        int.TryParse(Environment.GetEnvironmentVariable("ISLE_TEST_ORDER_SEED"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var s) ? s : null;

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    // The same items in the same shuffled order for the same seed and salt, whatever order they came in.
    private static List<T> Shuffle<T>(IEnumerable<T> items, Func<T, string> key, string salt)
    {
        var list = items.OrderBy(key, StringComparer.Ordinal).ToList();
        if (Seed is not { } seed)
        {
            return list;
        }
        var random = new Random(seed ^ StableHash(salt));
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = random.Next(i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
        return list;
    }

    // FNV-1a: string.GetHashCode differs from one process to the next.
    private static int StableHash(string s)
    {
        var h = 2166136261u;
        foreach (var c in s)
        {
            h = (h ^ c) * 16777619u;
        }
        return (int)h;
    }

    // A collection runs its classes in the order their first test comes in this list.
    private sealed class Executor(AssemblyName assemblyName, ISourceInformationProvider source, IMessageSink sink)
        : XunitTestFrameworkExecutor(assemblyName, source, sink)
    {
        protected override void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            if (Seed == null)
            {
                base.RunTestCases(testCases, executionMessageSink, executionOptions);
                return;
            }
            var cases = testCases.ToList();
            var classes = Shuffle(cases.Select(c => c.TestMethod.TestClass.Class.Name).Distinct(), n => n, "classes");
            var place = classes.Select((n, i) => (n, i)).ToDictionary(p => p.n, p => p.i);
            base.RunTestCases(cases.OrderBy(c => place[c.TestMethod.TestClass.Class.Name]), executionMessageSink, executionOptions);
        }
    }

    /// <summary>The tests of a class, shuffled.</summary>
    public sealed class Cases : ITestCaseOrderer
    {
        public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases)
            where TTestCase : ITestCase
        {
            var list = testCases.ToList();
            var salt = list.Count > 0 ? list[0].TestMethod.TestClass.Class.Name : "";
            return Shuffle(list, c => c.UniqueID, salt);
        }
    }

    /// <summary>The collections, shuffled.</summary>
    public sealed class Collections : ITestCollectionOrderer
    {
        public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
            Shuffle(testCollections, c => c.DisplayName, "collections");
    }
}

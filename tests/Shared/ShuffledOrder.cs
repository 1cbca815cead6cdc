using Xunit.Abstractions;
using Xunit.Sdk;

namespace Vellica.Tests;

/// <summary>
/// With VELLICA_TEST_ORDER=SEED, runs the classes, and the tests in each, in an order drawn from that seed, so that a test which
/// leans on what another left behind shows itself. Without it the runner's own order stands. Shared.props installs it.
/// </summary>
public sealed class ShuffledOrder : ITestCollectionOrderer, ITestCaseOrderer
{
    private const string Variable = "VELLICA_TEST_ORDER";

    private static readonly int? Seed = int.TryParse(Environment.GetEnvironmentVariable(Variable), out var seed) ? seed : null;

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        Shuffle(testCollections, collection => collection.DisplayName);

    public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases)
        where TTestCase : ITestCase => Shuffle(testCases, test => test.UniqueID);

    // Sorting by name first makes a seed give the same order on every machine, whatever order discovery found.
    private static IEnumerable<T> Shuffle<T>(IEnumerable<T> items, Func<T, string> name)
    {
        if (Seed is not { } seed)
            return items;
        var sorted = items.OrderBy(name, StringComparer.Ordinal).ToArray();
        new Random(seed).Shuffle(sorted);
        return sorted;
    }
}

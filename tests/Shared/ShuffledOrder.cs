using Xunit.Abstractions;
using Xunit.Sdk;

namespace Vellica.Tests;

/// <summary>
/// With VELLICA_TEST_ORDER=SEED, runs the classes, and the tests in each, in an order drawn from that seed, so that a test which
/// leans on what another left behind shows itself. Without it the runner's own order stands. Shared.props installs it.
/// </summary>
public sealed class ShuffledOrder(IMessageSink diagnostics) : ITestCollectionOrderer, ITestCaseOrderer
{
    private const string Variable = "VELLICA_TEST_ORDER";

    private static readonly int? Seed = int.TryParse(Environment.GetEnvironmentVariable(Variable), out var seed) ? seed : null;

    private readonly DefaultTestCollectionOrderer _usualCollections = new();
    private readonly DefaultTestCaseOrderer _usualCases = new(diagnostics);

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) => Seed is { } seed
        ? Shuffle(testCollections, collection => collection.DisplayName, seed)
        : _usualCollections.OrderTestCollections(testCollections);

    public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases)
        where TTestCase : ITestCase => Seed is { } seed
        ? Shuffle(testCases, test => test.UniqueID, seed)
        : _usualCases.OrderTestCases(testCases);

    // Sorting by name first makes a seed give the same order on every machine, whatever order discovery found.
    private static T[] Shuffle<T>(IEnumerable<T> items, Func<T, string> name, int seed)
    {
        var sorted = items.OrderBy(name, StringComparer.Ordinal).ToArray();
        new Random(seed).Shuffle(sorted);
        return sorted;
    }
}

using Vellica.Content;

namespace Vellica.Journeys;

/// <summary>Makes each journey a test. They all start together, a few at a time, and each test waits for its own.</summary>
public sealed class JourneyTests
{
    private static readonly Lazy<Dictionary<string, Task<string?>>> Outcomes = new(() =>
    {
        Assert.Empty(ContentTool.Build());
        return Script.All<JourneyAttribute>().ToDictionary(script => script.Name, Runner.PlayInTurn);
    });

    public static TheoryData<string> Names => [.. Script.All<JourneyAttribute>().Select(script => script.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public async Task Journey(string name)
    {
        if (await Outcomes.Value[name] is { } failure)
            Assert.Fail(failure);
    }
}

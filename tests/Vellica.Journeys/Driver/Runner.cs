using System.Diagnostics;

namespace Vellica.Journeys.Driver;

/// <summary>Plays journeys and benches by name, and prints how they went.</summary>
public static class Runner
{
    // A journey keeps more than one core busy: the game, its drawing and the server.
    private static readonly SemaphoreSlim Seats = new(Math.Max(1, Environment.ProcessorCount / 2));

    /// <summary>This program or another of the solution, ready to start.</summary>
    public static ProcessStartInfo Program(Type inAssembly, params string[] arguments) =>
        new("dotnet", [inAssembly.Assembly.Location, .. arguments]);

    public static Task<string?> PlayInTurn(Script script) => Task.Run(async () =>
    {
        await Seats.WaitAsync();
        try
        {
            var clock = Stopwatch.StartNew();
            var failure = await script.Play();
            Console.WriteLine($"{(failure is null ? "ok    " : "FAILED")} {script.Name} ({clock.Elapsed.TotalSeconds:0} s)\n{failure}".TrimEnd());
            return failure;
        }
        finally
        {
            Seats.Release();
        }
    });

    /// <param name="names">Journeys' names, and "--size WIDTHxHEIGHT" for a window of another size than the usual.</param>
    public static async Task<int> PlayJourneys(string[] names)
    {
        if (!Venue.TakeWindowSize(ref names) || Choose<JourneyAttribute>(names) is not { } scripts)
            return 2;

        var failures = (await Task.WhenAll(scripts.Select(PlayInTurn))).Count(failure => failure is not null);
        Console.WriteLine($"{scripts.Count - failures} passed, {failures} failed");
        return failures == 0 ? 0 : 1;
    }

    public static async Task<int> RunBenches(string[] names)
    {
        if (Choose<BenchAttribute>(names) is not { } scripts)
            return 2;

        var figures = new Figures();
        var status = 0;
        foreach (var script in scripts)
        {
            if (await Task.Run(() => script.Play(figures)) is not { } failure)
                continue;
            Console.WriteLine($"FAILED {script.Name}\n{failure}");
            status = 1;
        }

        figures.Save(Path.Join(Venue.Artifacts, "bench.json"));
        return status;
    }

    private static List<Script>? Choose<TAttribute>(string[] names) where TAttribute : ScriptAttribute
    {
        var all = Script.All<TAttribute>();
        if (names.Except(all.Select(script => script.Name)).FirstOrDefault() is not { } unknown)
            return all.FindAll(script => names.Length == 0 ? !script.OnlyWhenNamed : names.Contains(script.Name));

        Console.Error.WriteLine($"There is no '{unknown}'. Choose from: {string.Join(", ", all.Select(script => script.Name))}");
        return null;
    }
}

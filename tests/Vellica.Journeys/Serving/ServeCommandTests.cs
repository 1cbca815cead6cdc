using System.Diagnostics;
using Vellica.Desktop;
using Vellica.Journeys.Driver;

namespace Vellica.Journeys.Serving;

/// <summary>Whoever runs the server hears of a port that cannot be one, or is no number, in a line, before anything starts.</summary>
public sealed class ServeCommandTests
{
    [Theory]
    [InlineData("0")]
    [InlineData("65536")]
    [InlineData("abc")]
    public async Task APortOutOfRangeIsNamedAndNothingStarts(string port)
    {
        string folder = Path.Join(Path.GetTempPath(), $"vellica-serve-{Guid.NewGuid():N}");
        var start = Runner.Program(typeof(StartCommand), "serve", "--port", port, "--data", folder);
        start.RedirectStandardError = start.RedirectStandardOutput = true;
        using var serve = Process.Start(start)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        string errors;
        bool made;
        try
        {
            Task<string> help = serve.StandardOutput.ReadToEndAsync(patience.Token);
            errors = await serve.StandardError.ReadToEndAsync(patience.Token);
            await serve.WaitForExitAsync(patience.Token);
            await help;
        }
        finally
        {
            // A server that started after all would serve until it is stopped.
            serve.Kill(entireProcessTree: true);
            made = Directory.Exists(folder);
            if (made)
                Directory.Delete(folder, recursive: true);
        }

        Assert.Equal((1, "--port must be a number from 1 to 65535."), (serve.ExitCode, errors.Trim()));
        Assert.False(made, "Nothing is made before the command line is sound.");
    }
}

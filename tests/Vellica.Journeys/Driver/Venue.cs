using Vellica.Content.Building;

namespace Vellica.Journeys.Driver;

/// <summary>What the players of one journey share: the server, the clock and the folder of pictures.</summary>
public sealed partial class Venue : IDisposable
{
    private readonly List<Player> _players = [];
    private readonly string _pictures;
    private int _pictureCount;

    public Venue(string name)
    {
        _pictures = Path.Join(Artifacts, WindowSize == DefaultWindowSize ? "screens" : $"screens-{WindowSize.Width}x{WindowSize.Height}", name);
        if (Directory.Exists(_pictures))
            Directory.Delete(_pictures, recursive: true);
        Clock.Moved += RestartIfDue;
    }

    public static readonly (int Width, int Height) DefaultWindowSize = (Screen.InitialWidth, Screen.InitialHeight);

    /// <summary>
    /// The window's size in pixels at the start of every game of this run. Pictures at another size than the usual go to a
    /// folder of their own, so that both can be laid side by side.
    /// </summary>
    public static (int Width, int Height) WindowSize { get; private set; } = DefaultWindowSize;

    /// <summary>Takes "--size WIDTHxHEIGHT" out of the command line, and answers false if it is not a size.</summary>
    public static bool TakeWindowSize(ref string[] arguments)
    {
        var at = Array.IndexOf(arguments, "--size");
        if (at < 0)
            return true;

        var parts = arguments.ElementAtOrDefault(at + 1)?.Split('x') ?? [];
        if (parts is not [var width, var height]
            || !int.TryParse(width, CultureInfo.InvariantCulture, out var w) || !int.TryParse(height, CultureInfo.InvariantCulture, out var h)
            || w < Screen.InitialWidth / 2 || h < Screen.InitialHeight / 2 || w > 4096 || h > 4096)
        {
            Console.Error.WriteLine($"--size wants WIDTHxHEIGHT in pixels, from {Screen.InitialWidth / 2}x{Screen.InitialHeight / 2} to 4096x4096.");
            return false;
        }

        WindowSize = (w, h);
        arguments = [.. arguments[..at], .. arguments[(at + 2)..]];
        return true;
    }

    public static string Artifacts => Path.GetFullPath(Path.Join(ContentFolders.OfCheckout().Packaged, "..", ".."));

    /// <summary>A scratch folder that is deleted afterwards.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("vellica-journey-").FullName;

    public VirtualClock Clock { get; } = new();

    /// <summary>Another person, or another device, with an empty data folder.</summary>
    public Player AddPlayer()
    {
        _players.Add(new Player(this, $"{Folder}/player{_players.Count + 1}"));
        return _players[^1];
    }

    /// <summary>The path for the journey's next picture. They are numbered in order.</summary>
    public string NextPicture(string name) => Path.Join(_pictures, $"{++_pictureCount:00}-{name}.png");

    public async Task<string> DescribeFailure()
    {
        var report = "";
        foreach (var player in _players.Where(player => player.IsPlaying))
        {
            var path = NextPicture("failure");
            try
            {
                report += await player.Ask(() => Eyes.Describe()) + $"\nSee {path}\n";
                await player.Do(() => Eyes.SavePicture(path));
            }
            catch (Exception exception) when (exception is JourneyException or IOException)
            {
                report += "The game no longer answers.\n";
            }
        }

        return report;
    }

    public void Dispose()
    {
        _players.ForEach(player => player.Dispose());
        StopServer();
        Directory.Delete(Folder, recursive: true);
    }
}

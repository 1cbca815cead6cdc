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
        _pictures = Path.Join(Artifacts, "screens", name);
        if (Directory.Exists(_pictures))
            Directory.Delete(_pictures, recursive: true);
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

namespace Vellica.Server;

/// <summary>What all calls share: the settings, the catalogue and the stores.</summary>
internal sealed class World(ServerSettings settings, GameCatalogue catalogue, ServerSecrets secrets, Database database)
{
    public ServerSettings Settings => settings;

    public GameCatalogue Catalogue => catalogue;

    public ServerSecrets Secrets => secrets;

    public Database Database => database;

    public Dictionary<string, OutfitPiece> Pieces { get; } = catalogue.Pieces.ToDictionary(piece => piece.Id);

    public BadWords BadWords { get; } = new(catalogue.BadWords);

    public PictureStore Pictures { get; } = new(Path.Combine(settings.DataFolder, PictureStore.FolderName));

    public AttemptLimiter Attempts { get; } = new();

    public SignUpPacer SignUps { get; } = new();

    public PlayTime PlayTime { get; } = new(catalogue, settings.SourceFolder);

    public ScoreCeilings ScoreCeilings { get; } = new(catalogue, settings.CdnFolder);

    /// <summary>The server's own address, ending in a slash; known once it listens.</summary>
    public string BaseUrl { get; set; } = "";

    /// <summary>The server's clock, to the second, as dates travel.</summary>
    public DateTime Now
    {
        get
        {
            long ticks = settings.Clock.GetLocalNow().Ticks;
            return new DateTime(ticks - ticks % TimeSpan.TicksPerSecond);
        }
    }

    private Random? Seeds { get; } = settings.RandomSeed is { } seed ? new Random(seed) : null;

    /// <summary>A generator for one call to use on its own thread.</summary>
    public Random NewRandom()
    {
        if (Seeds is null)
        {
            return Random.Shared;
        }

        lock (Seeds)
        {
            return new Random(Seeds.Next());
        }
    }
}

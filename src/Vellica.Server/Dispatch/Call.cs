using System.Text.RegularExpressions;

namespace Vellica.Server.Dispatch;

/// <summary>
/// One call's view of the world. Handlers change tracked rows and never save: the whole call is saved or none of it.
/// </summary>
internal sealed class Call(World world, GameDb db)
{
    private readonly Dictionary<string, Belongings> _belongings = [];

    public World World => world;

    public GameDb Db => db;

    public GameCatalogue Catalogue => world.Catalogue;

    public DateTime Now { get; } = world.Now;

    public Random Random => field ??= world.NewRandom();

    /// <summary>The password hashes that the call needs, worked out before its turn to write where it could be.</summary>
    public SlowHashes Hashes { get; init; } = new();

    /// <summary>Where the request came from.</summary>
    public string Address { get; init; } = "";

    /// <summary>The signed-in player. An anonymous call has none until it has proved who is calling.</summary>
    public Player Me
    {
        get => field ?? throw new Refusal(ACCESS_TOKEN);
        set;
    }

    public Belongings Mine => Of(Me);

    public FriendCircle Circle => field ??= new FriendCircle(this);

    /// <summary>Pictures to write before the call is saved, by path.</summary>
    public Dictionary<string, byte[]> NewPictures { get; } = [];

    /// <summary>Pictures to delete once it has been.</summary>
    public List<string> OldPictures { get; } = [];

    public Belongings Of(Player player) =>
        _belongings.GetValueOrDefault(player.Id) ?? (_belongings[player.Id] = new Belongings(this, player));

    /// <summary>A player whom the request names: the caller herself, or anyone who has made an idol.</summary>
    public Player Other(string id, NETWORK_ERROR_CODE otherwise = API_ERR_USER) =>
        Db.Players.Find(id) is { } player && (player.IsVisible || player == Me) ? player : throw new Refusal(otherwise);

    /// <summary>As <see cref="Other"/>, but also one who has deleted her account: promises and likes still show her.</summary>
    public Player Known(string id) => Db.Players.Find(id) is { Standing: Standing.Deleted } gone ? gone : Other(id);

    /// <summary>Those of the players that exist, for showing only, in the order of the ids.</summary>
    public List<Player> Show(IEnumerable<string> ids)
    {
        List<string> wanted = [.. ids.Distinct()];
        return wanted.Count == 0
            ? []
            : [.. Db.Players.AsNoTracking()
                .Where(player => wanted.Contains(player.Id))
                .AsEnumerable()
                .OrderBy(player => wanted.IndexOf(player.Id))];
    }

    /// <summary>What others are shown of a text that a player wrote, once it is known to be short enough and decent.</summary>
    /// <param name="letters">What the text may hold, if not any letter.</param>
    public string Checked(string text, int maxLength, Regex? letters = null)
    {
        string shown = PlayerText.Shown(text);
        Refusal.Unless(shown.Length <= maxLength && letters?.IsMatch(shown) != false);
        Refusal.Unless(!world.BadWords.OccurIn(shown), NGWORD);
        return shown;
    }

    public List<T> Pick<T>(IEnumerable<T> choices, int count)
    {
        T[] shuffled = [.. choices];
        Random.Shuffle(shuffled);
        return [.. shuffled.Take(count)];
    }
}

namespace Vellica.Server.Masters;

/// <summary>Serves the catalogue as the tables that the game keeps copies of, and announces their versions.</summary>
internal sealed class MasterEndpoints(Api api)
{
    private static readonly DateTime Epoch = new(2020, 1, 1);

    private readonly Dictionary<Route, Lazy<string>> _hashes = [];

    public static void Map(Api api)
    {
        var masters = new MasterEndpoints(api);
        api.On(Routes.GetVersion, masters.Announce);
        LookTables.Map(masters);
        ShowTables.Map(masters);
        GoodsTables.Map(masters);

        // Hashed while the database is being prepared, so that the title's first call does not wait for both in turn.
        Task.Run(() => masters._hashes.Values.Select(hash => hash.Value).ToList());

        // These two follow the calendar, so they are announced with no version and fetched every time.
        api.On(Routes.GetTheaterMovieMaster, TheaterEndpoints.Programme);
        api.On(Routes.GetGameEventMaster, GameEvents.Table);
    }

    public void Table<TRow>(Route<EmptyRequest, List<TRow>> route, Func<GameCatalogue, IEnumerable<TRow>> rows) =>
        Record(route, catalogue => [.. rows(catalogue)]);

    public void Record<TReply>(Route<EmptyRequest, TReply> route, Func<GameCatalogue, TReply> make) where TReply : class
    {
        var reply = new Lazy<TReply>(() => make(api.World.Catalogue));
        _hashes[route] = new Lazy<string>(() => Secret.Digest(JsonHandler.ToJson(reply.Value)));
        api.On(route, _ => reply.Value);
    }

    private GetVersionDataModel Announce(Call call)
    {
        var known = call.Db.TableVersions.ToDictionary(table => table.Id);
        return new GetVersionDataModel
        {
            id = "vellica",
            OsType = "2",
            DataVer = "1",
            AppVer = call.World.Settings.AppVersion,
            AppUrl = call.World.BaseUrl + PageEndpoints.Root + "faq",
            masterData = [.. Routes.All.Where(route => route.Kind == RouteKind.Versioned).Select(route => new MasterVersion
            {
                id = route.Path,
                endpoint = route.TableName,
                version = _hashes.TryGetValue(route, out Lazy<string>? hash) ? VersionOf(call, known, route.Path, hash.Value) : 0,
            })],
        };
    }

    // Counting from the clock keeps a new database's versions above those that a game has kept from an older one.
    private static int VersionOf(Call call, Dictionary<string, TableVersion> known, string name, string hash)
    {
        TableVersion table = known.GetValueOrDefault(name) ?? call.Db.Add(new TableVersion { Id = name }).Entity;
        if (table.Hash != hash)
        {
            table.Hash = hash;
            table.Version = Math.Max(table.Version + 1, (int)(call.Now - Epoch).TotalMinutes);
        }

        return table.Version;
    }
}

/*
 * Reads a player's holdings from the database when a kind is first asked for, and keeps that list
 * for later questions. The lookups go through All, and Add puts a new row both in the database
 * context and in the kept list, so the call sees it before it is saved. A row added to the context
 * by another way would be missed once its kind is loaded.
 */
namespace Vellica.Server.Players;

/// <summary>One player's holdings during a call, read a kind at a time and including what the call has added.</summary>
internal sealed class Belongings(Call call, Player player)
{
    private static readonly Func<GameDb, string, HoldingKind, IEnumerable<Holding>> Load = EF.CompileQuery(
        (GameDb db, string id, HoldingKind kind) => db.Holdings.Where(holding => holding.PlayerId == id && holding.Kind == kind));

    private readonly Dictionary<HoldingKind, List<Holding>> _byKind = [];

    /// <summary>
    /// An empty list is kept as well, so a kind that she has nothing of is not queried again.
    /// </summary>
    public List<Holding> All(HoldingKind kind) =>
        _byKind.GetValueOrDefault(kind) ?? (_byKind[kind] = [.. Load(call.Db, player.Id, kind)]);

    public Holding? Find(HoldingKind kind, string id) => All(kind).Find(holding => holding.ItemId == id);

    public bool Has(HoldingKind kind, string id) => Find(kind, id) is not null;

    public int Count(HoldingKind kind, string id) => Find(kind, id)?.Count ?? 0;

    /// <summary>The holding, which is made now if she had none.</summary>
    public Holding Add(HoldingKind kind, string id)
    {
        // An existing holding comes back unchanged, with its old date. A new one has a count of 0,
        // which the caller raises.
        if (Find(kind, id) is not { } holding)
        {
            holding = new Holding { PlayerId = player.Id, Kind = kind, ItemId = id, At = call.Now };
            call.Db.Add(holding);
            All(kind).Add(holding);
        }

        return holding;
    }

    public void Add(Outfit outfit)
    {
        foreach (OutfitPiece piece in outfit.Pieces)
        {
            Add(HoldingKind.Piece, piece.Id);
        }
    }

    public bool Owns(OutfitPiece piece) => Has(HoldingKind.Piece, piece.Id);

    public bool Owns(CharacterPart part) => part.IsOwnedFromStart || Has(HoldingKind.Part, part.Id);

    public bool Owns(ProfileSkin skin) => skin.Exchange == 0 || Has(HoldingKind.Skin, skin.Id);

    public bool Owns(StampSet stamps) => stamps.Price is null || Has(HoldingKind.StampSet, stamps.Id);

    public bool Owns(Song song) => song.Starter || Has(HoldingKind.Song, song.Id);

    /// <summary>
    /// At is when the passport runs out, and that instant still counts. Without a holding the
    /// comparison is with null and gives false.
    /// </summary>
    public bool Holds(Passport passport, DateTime? at = null) => Find(HoldingKind.Passport, passport.Id)?.At >= (at ?? call.Now);

    /// <summary>The hash tags of the pieces that she owns.</summary>
    public HashSet<string> Tags() =>
        [.. All(HoldingKind.Piece).SelectMany(holding => call.World.Pieces.GetValueOrDefault(holding.ItemId)?.Outfit.Tags ?? [])];
}

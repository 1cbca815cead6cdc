/*
 * Finds catalogue rows by number and checks that the references between sections hold. The lookups
 * share One, which throws unless exactly one row matches, so CheckReferences tests a reference
 * simply by resolving it. Load calls CheckReferences once the sections are filled, and turns the
 * exceptions thrown here into its own.
 */
namespace Vellica.Protocol.Catalogue;

public sealed partial class GameCatalogue
{
    /// <summary>What an idol wears when she wears nothing that she owns.</summary>
    public Outfit LessonOutfit => Outfit(0);

    public IEnumerable<OutfitPiece> Pieces => Outfits.SelectMany(outfit => outfit.Pieces);

    public Brand Brand(int number) => One(Brands, brand => brand.Number == number, $"brand {number}");

    public Outfit Outfit(int number) => One(Outfits, outfit => outfit.Number == number, $"outfit {number}");

    public Song Song(int number) => One(Songs, song => song.Number == number, $"song {number}");

    public OfficialIdol Official(int number) => One(Officials, idol => idol.Number == number, $"official idol {number}");

    public ShootingPlace Place(int number) => One(Places, place => place.Number == number, $"place {number}");

    public ShootingSituation Situation(int number) => One(Situations, one => one.Number == number, $"situation {number}");

    public ProfileSkin Skin(int number) => One(Skins, skin => skin.Number == number, $"skin {number}");

    public CharacterPart Part(PartType kind, int number) =>
        One(Parts, part => part.Kind == kind && part.Number == number, $"{kind} part {number}");

    /// <summary>
    /// Two defaults of one kind fail just as none does.
    /// </summary>
    public CharacterPart DefaultPart(PartType kind) => One(Parts, part => part.Kind == kind && part.Default, $"default {kind}");

    /// <summary>The eight parts of a look, one of each kind.</summary>
    public IEnumerable<CharacterPart> PartsOf(Look look) => Enum.GetValues<PartType>().Select(kind => Part(kind, look[kind]));

    /// <summary>
    /// Goes through the whole list, so that a duplicate is noticed as well as a missing row. Two
    /// rows with one number therefore pass the checks as long as nothing refers to that number.
    /// </summary>
    private static T One<T>(IReadOnlyList<T> rows, Func<T, bool> match, string name) =>
        rows.Where(match).ToList() is [var row] ? row : throw new KeyNotFoundException($"There must be exactly one {name}.");

    private void CheckReferences()
    {
        Look[] looks = [.. Officials.Select(idol => idol.Look), .. Residents.Select(resident => resident.Look)];
        Check(Enum.GetValues<PartType>(), DefaultPart);
        // PartsOf is lazy: without ToList the query would be dropped unrun and no part looked up.
        Check(looks, look => PartsOf(look).ToList());
        Check(Outfits, outfit => Brand(outfit.Brand));
        Check(Outfits.Where(outfit => outfit.Pickup is not null), CheckPickup);
        Check(Outfits.SelectMany(outfit => outfit.Tags), id => One(Tags, tag => tag.Id == id, $"tag {id}"));
        Check(Officials, idol => One(Groups, group => group.Number == idol.Group, $"group {idol.Group}"));
        Check(Residents, resident => Skin(resident.Skin));
        // Outfit 0 is added because LessonOutfit needs it, whether or not a look names it.
        Check([0, Start.Outfit, .. ExchangeOutfits, .. looks.Select(look => look.Outfit)], Outfit);
        Check([.. PromiseShop.Select(offer => offer.Outfit), .. Events.SelectMany(one => one.BonusOutfits)], Outfit);
        CheckEvents();
        Check(Gachas.SelectMany(gacha => gacha.Outfits), Outfit);
        Check(Offers.SelectMany(offer => offer.Officials), Official);
        Check(Offers.SelectMany(offer => offer.Situations ?? []), Situation);
        // An offer is checked by its song if it has one, else by its place; with neither, it is
        // looked up as place 0.
        Check(Offers, offer => offer.Song is { } song ? Song(song) : Place(offer.Place ?? 0));
        Check(Passports, pass => One(LoginBonuses, sheet => sheet.Id == pass.Sheet, $"bonus sheet {pass.Sheet}"));
        // A movie without a trailer looks for its own file, and so fails if another movie has the
        // same one.
        Check(Movies, movie => One(Movies, other => other.File == (movie.Trailer ?? movie.File), $"movie {movie.Trailer}"));
        Check(NamedTickets(), id => One(Tickets, ticket => ticket.Id == id, $"ticket {id}"));
    }

    private void CheckEvents()
    {
        foreach (GameEvent contest in Events)
        {
            // The count includes the event itself, so 1 is the normal result.
            if (Events.Count(other => other.Id == contest.Id) > 1)
            {
                throw new ArgumentException($"There must be exactly one event {contest.Id}.");
            }

            // Fault gives null for a sound event, else words that complete the sentence below.
            if (contest.Fault() is { } fault)
            {
                throw new ArgumentException($"The event {contest.Id} {fault}.");
            }
        }
    }

    // Only the lineups beside the featured one can be named, and only for an outfit that the shop sells.
    private static Outfit CheckPickup(Outfit outfit) =>
        outfit is { Pickup: PickupTypes.WEEKLY_PICKUP or PickupTypes.MONTHLY_PICKUP or PickupTypes.SPRING_COLLECTION, Price: not null }
            ? outfit
            : throw new ArgumentException($"The outfit {outfit.Number} cannot be in the lineup {outfit.Pickup}.");

    /// <summary>
    /// Gathers the ticket ids that amounts, gachas and the two constants name. An amount's word
    /// that is no currency counts as a ticket, so a misspelling such as "500 sliver" is caught as
    /// the missing ticket "sliver".
    /// </summary>
    private IEnumerable<string> NamedTickets()
    {
        Amount?[] amounts =
        [
            .. Start.Goods, .. Start.Presents, .. LoginBonuses.SelectMany(sheet => sheet.Days),
            .. Passports.SelectMany(pass => pass.Rewards), .. Mileage.Select(step => step.Reward),
            .. Outfits.Select(outfit => outfit.Price), .. StampSets.Select(set => set.Price),
            .. PromiseShop.Select(offer => offer.Price),
            .. Events.SelectMany(contest => contest.Prizes).Select(band => band.Prize),
            .. Gachas.SelectMany(gacha => gacha.Courses).Select(course => course.Price),
        ];
        // Currencies give an empty id and drop out here; the ids joined after the filter are
        // looked up as they stand.
        return amounts.Select(amount => amount?.TicketId ?? "").Where(id => id != "")
            .Concat([PromiseTicket, ExchangeTicket, .. Gachas.Select(gacha => gacha.Ticket)]);
    }

    /// <summary>
    /// Only the exception matters: the resolved row is discarded, and the first bad reference ends
    /// the check.
    /// </summary>
    private static void Check<T>(IEnumerable<T> references, Func<T, object> resolve)
    {
        foreach (T reference in references)
        {
            resolve(reference);
        }
    }
}

/*
 * Loads the catalogue from JSON files that each hold some of its sections. Load gathers the
 * sections of the files by name, turns them into one JSON object, reads that as a GameCatalogue
 * and has CheckReferences test the links between sections. How sections are spread over files does
 * not matter, but a section cannot be split between two.
 */
using System.Text.Json;

namespace Vellica.Protocol.Catalogue;

/// <summary>Everything that can be owned, worn, sung or met: the source of the master tables and of the generated art.</summary>
public sealed partial class GameCatalogue
{
    /// <summary>
    /// NamedTickets looks up both of these ids, so Tickets must have a row for each.
    /// </summary>
    public const string PromiseTicket = "ticket-promise";
    public const string ExchangeTicket = "ticket-exchange";

    /// <summary>
    /// Strict on purpose where data could go missing: an unknown name or an absent constructor
    /// parameter is an error, not a silent default. Comments and trailing commas are allowed, and
    /// enum values can be written by name.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// Sections are matched by camel-cased name, Brands to "brands". Since the properties are
    /// required, a section that no file supplies makes the reading fail.
    /// </summary>
    public required IReadOnlyList<Brand> Brands { get; init; }
    public required IReadOnlyList<HashTag> Tags { get; init; }
    /// <summary>
    /// Must include outfit 0, which LessonOutfit returns.
    /// </summary>
    public required IReadOnlyList<Outfit> Outfits { get; init; }
    public required IReadOnlyList<int> SlotPrices { get; init; }
    /// <summary>
    /// Must hold exactly one default part for each PartType.
    /// </summary>
    public required IReadOnlyList<CharacterPart> Parts { get; init; }
    public required IReadOnlyList<IdolGroup> Groups { get; init; }
    public required IReadOnlyList<OfficialIdol> Officials { get; init; }
    public required IReadOnlyList<Resident> Residents { get; init; }
    public required IReadOnlyList<Song> Songs { get; init; }
    public required IReadOnlyList<ShootingPlace> Places { get; init; }
    public required IReadOnlyList<ShootingSituation> Situations { get; init; }
    public required IReadOnlyList<TheaterMovie> Movies { get; init; }
    public required IReadOnlyList<Ticket> Tickets { get; init; }
    public required IReadOnlyList<ShopTab> Tabs { get; init; }
    public required IReadOnlyList<PromiseShopOffer> PromiseShop { get; init; }
    public required IReadOnlyList<int> ExchangeOutfits { get; init; }
    public required IReadOnlyList<GachaMachine> Gachas { get; init; }
    public required IReadOnlyList<int> DuplicateMileage { get; init; }
    public required IReadOnlyList<MileageStep> Mileage { get; init; }
    public required IReadOnlyList<GoldProduct> Products { get; init; }
    public required IReadOnlyList<Passport> Passports { get; init; }
    public required TicketPack PromiseTicketPack { get; init; }
    public required IReadOnlyList<StampSet> StampSets { get; init; }
    public required IReadOnlyList<ProfileSkin> Skins { get; init; }
    public required IReadOnlyList<GameEvent> Events { get; init; }
    public required IReadOnlyList<Notice> Notices { get; init; }
    public required IReadOnlyList<string> BadWords { get; init; }
    public required StartingKit Start { get; init; }
    public required RankLadder Ranks { get; init; }
    public required IReadOnlyList<LoginBonusSheet> LoginBonuses { get; init; }
    public required IReadOnlyList<OfficialOffer> Offers { get; init; }

    /// <summary>Reads the files of the "catalogue" folder as one object, and checks that their references hold.</summary>
    /// <param name="sourceFolder">The project's content folder.</param>
    /// <exception cref="InvalidDataException">A file is malformed, or names something that does not exist.</exception>
    public static GameCatalogue Load(string sourceFolder)
    {
        string folder = Path.Combine(sourceFolder, "catalogue");
        var sections = new Dictionary<string, JsonElement>();
        // Names the culprit in the error message: the current file while files are read, the
        // folder once they are merged and an error can no longer be tied to one of them.
        string reading = folder;
        try
        {
            foreach (string file in Directory.EnumerateFiles(folder, "*.json"))
            {
                reading = file;
                var read = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllBytes(file), Options)!;
                foreach (var (name, section) in read)
                {
                    // Add throws when an earlier file has already given this section, where the
                    // indexer would silently replace it.
                    sections.Add(name, section);
                }
            }

            reading = folder;
            // The names go through unchanged, so a misspelt section is refused here as an unmapped
            // member.
            GameCatalogue catalogue = JsonSerializer.SerializeToElement(sections).Deserialize<GameCatalogue>(Options)!;
            catalogue.CheckReferences();
            return catalogue;
        }
        catch (Exception error) when (error is JsonException or ArgumentException or KeyNotFoundException)
        {
            throw new InvalidDataException($"{reading}: {error.Message}", error);
        }
    }
}

/*
 * Turns the text of the switches file into a record and lays that record over the server's
 * settings. Parse hands each member of the root object to the method for its switch, which checks
 * the value and throws InvalidDataException at a fault, so the caller gets a whole record or none.
 * A property that stays null means that the file does not set that switch. ApplyTo fills such gaps
 * from the usual settings, and ToString describes the record without them.
 */
using System.Text.Json;

namespace Vellica.Server.Operating;

/// <summary>
/// What the operator has switched in the data folder's switches file. A switch that the file leaves out keeps the
/// value that the server started with.
/// </summary>
public sealed record Switches
{
    public const string FileName = "switches.json";

    /// <summary>The places that the game checks before it opens them.</summary>
    public static IReadOnlyList<string> Places { get; } = ["Promise", "Shop", "Movie", "FriendBoard"];

    /// <summary>
    /// Up to this many friend codes are written out by ToString; a longer list is told by its count
    /// and its first codes.
    /// </summary>
    private const int ListedOffers = 10;

    // Letters of a bad value that a fault quotes; the operator finds the rest in the file.
    private const int QuotedLength = 40;

    /// <summary>
    /// Tried as exact forms by DateOf. None has an offset, so a parsed time has an unspecified kind
    /// and is not converted between zones.
    /// </summary>
    private static readonly string[] DateForms = ["yyyy-MM-dd HH:mm", "yyyy-MM-dd HH:mm:ss", "yyyy-MM-ddTHH:mm", "yyyy-MM-ddTHH:mm:ss"];

    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// Its From is DateTime.MinValue where the file gives no start.
    /// </summary>
    public Closure? Maintenance { get; init; }

    /// <summary>
    /// The keys have the spelling of Places, whatever case the file uses. An empty object in the
    /// file gives an empty dictionary, not null, and so replaces the usual closures with none.
    /// </summary>
    public IReadOnlyDictionary<string, Closure>? ClosedPlaces { get; init; }

    /// <summary>
    /// Three numbers of one to nine digits with dots between, kept as written apart from outer
    /// spaces.
    /// </summary>
    public string? LeastAppVersion { get; init; }

    public int? TermsVersion { get; init; }

    /// <summary>Friend codes, in capitals.</summary>
    public IReadOnlySet<string>? RefundOffers { get; init; }

    /// <exception cref="InvalidDataException">Its message names the first fault of the text.</exception>
    public static Switches Parse(string json)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, Lenient);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(
                $"it is not JSON, at line {error.LineNumber + 1}, byte {error.BytePositionInLine + 1}: {Reason(error)}");
        }

        // The elements read from the document's memory, so each value must be turned into a
        // string, number or collection before the document is disposed.
        using (document)
        {
            var switches = new Switches();
            foreach (JsonProperty entry in Members(document.RootElement, "the file", "{ \"termsVersion\": 2 }"))
            {
                JsonElement value = entry.Value;
                // A null counts as left out, so "termsVersion": null keeps the usual version. It
                // is tested before the name, which is matched with its case.
                switches = value.ValueKind == JsonValueKind.Null ? switches : entry.Name switch
                {
                    "maintenance" => switches with { Maintenance = ClosureOf("maintenance", value) },
                    "closedPlaces" => switches with { ClosedPlaces = PlacesOf(value) },
                    "leastAppVersion" => switches with { LeastAppVersion = VersionOf(value) },
                    "termsVersion" => switches with { TermsVersion = TermsOf(value) },
                    "refundOffers" => switches with { RefundOffers = FriendCodesOf(value) },
                    _ => throw new InvalidDataException(
                        $"{Quote(entry.Name)} is no switch; the switches are maintenance, closedPlaces, leastAppVersion, " +
                        "termsVersion and refundOffers"),
                };
            }

            return switches;
        }
    }

    /// <summary>A value of the file as a fault names it: no more than its start, however long it is.</summary>
    public static string Clipped(string text)
    {
        if (text.Length <= QuotedLength)
        {
            return text;
        }

        // The cut must not split a surrogate pair. If the 40th char is the first half of a pair,
        // only 39 are kept; a text of 50 chars still ends in "(50 letters)", as the count is of
        // the whole text.
        int kept = char.IsHighSurrogate(text[QuotedLength - 1]) ? QuotedLength - 1 : QuotedLength;
        return $"{text[..kept]}… ({text.Length} letters)";
    }

    /// <summary>Sets every switch of the settings: to the file's value, or to the usual one where it has none.</summary>
    public void ApplyTo(ServerSettings settings, ServerSettings usual)
    {
        // The fallback is the usual value and not the present one, so a switch that is taken out
        // of the file goes back at the next call. This needs usual to be a separate object from
        // settings, or an earlier file's value would pass for the usual one.
        settings.Maintenance = Maintenance ?? usual.Maintenance;
        settings.ClosedPlaces = ClosedPlaces ?? usual.ClosedPlaces;
        settings.AppVersion = LeastAppVersion ?? usual.AppVersion;
        settings.TermsVersion = TermsVersion ?? usual.TermsVersion;
        settings.RefundOffers = RefundOffers ?? usual.RefundOffers;
    }

    /// <summary>What the switches do, in a line for the operator.</summary>
    public override string ToString()
    {
        List<string> parts = [];
        if (Maintenance is { } maintenance)
        {
            parts.Add($"the server is closed {Stretch(maintenance)}");
        }

        parts.AddRange((ClosedPlaces ?? new Dictionary<string, Closure>()).Select(place => $"{place.Key} is closed {Stretch(place.Value)}"));
        if (LeastAppVersion is { } version)
        {
            parts.Add($"games older than {version} are told to update");
        }

        if (TermsVersion is { } terms)
        {
            parts.Add($"players agree to terms version {terms}");
        }

        if (RefundOffers is { Count: > 0 } offers)
        {
            // Ten codes are all listed; eleven become "11 players, among them" and ten codes.
            parts.Add(offers.Count <= ListedOffers
                ? $"a refund is offered to {string.Join(", ", offers)}"
                : $"a refund is offered to {offers.Count} players, among them {string.Join(", ", offers.Take(ListedOffers))}");
        }

        return parts.Count == 0 ? "nothing is switched" : string.Join("; ", parts);

        // DateTime.MinValue is the mark that ClosureOf leaves for a missing start, so only the end
        // is told then.
        static string Stretch(Closure closure) =>
            (closure.From == DateTime.MinValue ? "" : $"from {WireDate.Format(closure.From)} ") + $"until {WireDate.Format(closure.Until)}";
    }

    // A name written twice would leave one of its values unused, so neither is taken for the operator's meaning.
    private static List<JsonProperty> Members(JsonElement element, string what, string example)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException($"{what} must be an object, such as {example}");
        }

        // The names are all checked before the caller reads a value, so a repeated name is
        // reported ahead of a bad value that stands earlier.
        List<JsonProperty> members = [.. element.EnumerateObject()];
        // Case is ignored because PlacesOf ignores it too: "Shop" and "shop" would otherwise both
        // pass here and the later would overwrite the earlier.
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (JsonProperty member in members)
        {
            if (!seen.Add(member.Name))
            {
                throw new InvalidDataException($"{what} names {Quote(member.Name)} twice; write each once");
            }
        }

        return members;
    }

    private static string Quote(string text) => $"\"{Clipped(text)}\"";

    // The text of a parser's message without its own position, which counts lines from 0.
    private static string Reason(JsonException error)
    {
        // Parse tells the position itself, counted from 1, so the message is cut where the
        // parser's own begins. A message without that mark is used whole.
        int position = error.Message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        return (position < 0 ? error.Message : error.Message[..position]).Trim();
    }

    // The game tells of a closed place in its own words, so only the whole server's closure takes a message.
    private static Closure ClosureOf(string what, JsonElement value, bool takesMessage = true)
    {
        // Null means not written. The dates are compared only after the loop, since the file may
        // give them in either order. Unlike at the top level, a member written as null is a fault
        // here, because TextOf takes only strings.
        DateTime? from = null, until = null;
        string message = "";
        foreach (JsonProperty entry in Members(value, what, "{ \"until\": \"2026-12-29 18:00\" }"))
        {
            switch (entry.Name)
            {
                case "from":
                    from = DateOf(what, entry);
                    break;
                case "until":
                    until = DateOf(what, entry);
                    break;
                case "message" when takesMessage:
                    message = TextOf($"the message of {what}", entry.Value).Trim();
                    break;
                default:
                    throw new InvalidDataException($"{what} has no {Quote(entry.Name)}; it takes from, until" + (takesMessage
                        ? " and message"
                        : ", and its door tells of it in the game's own words"));
            }
        }

        if (until is not { } end)
        {
            throw new InvalidDataException($"{what} needs an end, such as \"until\": \"2026-12-29 18:00\"");
        }

        // Equal times are refused as well: from 18:00 until 18:00 would close nothing.
        if (from is { } start && end <= start)
        {
            throw new InvalidDataException(
                $"{what} ends at {WireDate.Format(end)}, which is not after its start at {WireDate.Format(start)}");
        }

        // The earliest possible time stands in for a missing start, so the closure counts as
        // already begun.
        return new Closure(from ?? DateTime.MinValue, end, message);
    }

    private static Dictionary<string, Closure> PlacesOf(JsonElement value)
    {
        var places = new Dictionary<string, Closure>();
        foreach (JsonProperty entry in Members(value, "closedPlaces", "{ \"Shop\": { \"until\": \"2026-12-29 18:00\" } }"))
        {
            // Yields the spelling in Places, so "shop" in the file is stored under "Shop".
            string place = Places.FirstOrDefault(known => known.Equals(entry.Name, StringComparison.OrdinalIgnoreCase))
                ?? throw new InvalidDataException(
                    $"{Quote(entry.Name)} is no place that can be closed; the places are {string.Join(", ", Places)}");
            places[place] = ClosureOf(place, entry.Value, takesMessage: false);
        }

        return places;
    }

    private static string VersionOf(JsonElement value)
    {
        string text = TextOf("leastAppVersion", value).Trim();
        if (text.Split('.') is not [var major, var minor, var build]
            || !((string[])[major, minor, build]).All(part => part.Length is > 0 and <= 9 && part.All(char.IsAsciiDigit)))
        {
            throw new InvalidDataException($"{Quote(text)} is not a version; write three numbers, such as 1.0.2");
        }

        return text;
    }

    /// <summary>
    /// The kind is tested first because TryGetInt32 throws on anything but a number. It returns
    /// false for 1.5 and for 3000000000, which then get the same fault as 0.
    /// </summary>
    private static int TermsOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int version) && version >= 1
            ? version
            : throw new InvalidDataException($"termsVersion is {Clipped(value.GetRawText())}, but must be a whole number from 1 up");

    private static HashSet<string> FriendCodesOf(JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Array)
        {
            throw new InvalidDataException("refundOffers must be a list of friend codes, such as [\"ABCD2345EF\"]");
        }

        // The spread reads the whole array now, while the document is still open. Codes are
        // trimmed and put in capitals before they enter the set, so "abcd2345ef " and "ABCD2345EF"
        // become one.
        return [.. value.EnumerateArray().Select(code => TextOf("a friend code of refundOffers", code).Trim().ToUpperInvariant())];
    }

    private static DateTime DateOf(string what, JsonProperty entry)
    {
        string text = TextOf($"\"{entry.Name}\" of {what}", entry.Value).Trim();
        // The invariant culture makes the result independent of the machine's settings. The forms
        // are exact: "2026-1-5 18:00" fails for its single digits, and a date without a time fails
        // too.
        return DateTime.TryParseExact(text, DateForms, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime time)
            ? time
            : throw new InvalidDataException(
                $"\"{entry.Name}\" of {what} is {Quote(text)}, which is no date; write it such as 2026-12-29 18:00");
    }

    /// <summary>
    /// GetString gives null only for a JSON null, which the test of the kind has ruled out.
    /// </summary>
    private static string TextOf(string what, JsonElement value) =>
        value.ValueKind == JsonValueKind.String
            ? value.GetString()!
            : throw new InvalidDataException($"{what} must be a text in quotes, not {Clipped(value.GetRawText())}");
}

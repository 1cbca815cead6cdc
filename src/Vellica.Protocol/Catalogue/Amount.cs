using System.Text.Json;

namespace Vellica.Protocol.Catalogue;

/// <summary>A price or a reward, written in the catalogue as "500 silver" or "2 ticket-gacha".</summary>
/// <param name="What">One of the three currency words, or a ticket's id.</param>
[JsonConverter(typeof(Converter))]
public readonly record struct Amount(int Count, string What)
{
    public const string Silver = "silver";

    /// <summary>As a reward, free gold. As a price, free gold first and then paid gold.</summary>
    public const string Gold = "gold";

    public const string PaidGold = "paid-gold";

    public PaymentType PaymentType => What switch
    {
        Silver => PaymentType.DOLLAR,
        Gold => PaymentType.MIX_GOLD_DOLLAR,
        PaidGold => PaymentType.GOLD_DOLLAR,
        _ => PaymentType.ITEM,
    };

    public ItemType ItemType => What switch
    {
        Silver => ItemType.DOLLAR,
        Gold or PaidGold => ItemType.GOLD_DOLLAR,
        _ => ItemType.ITEM,
    };

    /// <summary>The ticket's id, or empty for a currency.</summary>
    public string TicketId => ItemType == ItemType.ITEM ? What : "";

    private sealed class Converter : JsonConverter<Amount>
    {
        public override Amount Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString()?.Split(' ') is [var count, var what]
            && int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out int number)
                ? new Amount(number, what)
                : throw new JsonException($"\"{reader.GetString()}\" is not an amount such as \"500 silver\".");

        public override void Write(Utf8JsonWriter writer, Amount value, JsonSerializerOptions options) =>
            writer.WriteStringValue(FormattableString.Invariant($"{value.Count} {value.What}"));
    }
}

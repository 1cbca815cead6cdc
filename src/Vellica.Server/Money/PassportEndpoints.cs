/*
 * Lists a player's passports and sells new ones for paid or free gold. Buy refuses on every rule
 * before it takes the payment, then adds the holding, whose At is the time the passport ends, and
 * sends the rewards as gifts.
 */
namespace Vellica.Server.Money;

/// <summary>VIP passports.</summary>
internal static class PassportEndpoints
{
    public static void Map(Api api)
    {
        // Passports that have run out are listed too: they show that a one-time passport has been bought.
        api.On(Routes.GetUserVipPassport, call => [.. call.Mine.All(HoldingKind.Passport).Select(ToRecord)]);
        api.On(Routes.BuyVipPassport, Buy);
    }

    private static PassportPayResponse Buy(Call call, BuyPassportRequest request)
    {
        Passport passport = Refusal.Named(call.Catalogue.Passports, one => one.Id == request.passportId);
        // The whole group is searched, so another passport of the same group blocks the purchase
        // as well.
        Refusal.Unless(
            !call.Catalogue.Passports.Any(other => other.Group == passport.Group && call.Mine.Holds(other)),
            PASSPORT_EXIST);
        // A one-time passport is looked up by its own id, apart from its group.
        Refusal.Unless(!passport.Once || !call.Mine.Has(HoldingKind.Passport, passport.Id), PASSPORT_ONLY);
        Payment payment = call.PayInFull(new Amount(passport.Price, Amount.Gold), LedgerReason.Passport);
        Holding held = call.Mine.Add(HoldingKind.Passport, passport.Id);
        held.At = call.Now.AddDays(passport.Days);
        foreach (Amount reward in passport.Rewards)
        {
            Gift.Send(call, call.Me.Id, reward, $"{passport.Name}の購入特典です。", LedgerReason.Passport);
        }

        return new PassportPayResponse { passport = ToRecord(held), payment = payment };
    }

    private static UserPassportDataModel ToRecord(Holding held) =>
        new() { passportId = held.ItemId, expiresAt = WireDate.Format(held.At) };
}

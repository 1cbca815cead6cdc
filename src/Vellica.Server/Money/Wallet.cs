namespace Vellica.Server.Money;

/// <summary>The only code that changes a balance or a number of tickets.</summary>
internal static class Wallet
{
    // Paid and free gold together still fit the 32 bits in which the game adds them up.
    private const int MaxBalance = 999_999_999;

    /// <summary>Takes a price from the caller, or refuses the call if she cannot pay it.</summary>
    public static PaymentResult Pay(this Call call, Amount price, LedgerReason reason)
    {
        Player me = call.Me;
        int free = price.What == Amount.Gold ? Math.Min(price.Count, me.FreeGold) : 0;
        if (price.ItemType == ItemType.GOLD_DOLLAR)
        {
            call.Change(me, reason, gold: free - price.Count, freeGold: -free);
            return new PaymentResult { payResult = price.Count, balanceResult = me.Gold, freeBalanceResult = me.FreeGold };
        }

        call.Credit(me, price with { Count = -price.Count }, reason);
        return new PaymentResult { payResult = price.Count, balanceResult = call.Balance(price.What) };
    }

    /// <summary>As <see cref="Pay"/>, answering the record in which gachas and passports report it.</summary>
    public static Payment PayInFull(this Call call, Amount price, LedgerReason reason) => new()
    {
        paymentType = (int)price.PaymentType,
        paymentItemId = price.TicketId,
        consumeCount = price.Count,
        paymentResult = call.Pay(price, reason),
    };

    public static void Credit(this Call call, Player player, Amount amount, LedgerReason reason)
    {
        switch (amount.What)
        {
            case Amount.Silver:
                call.Change(player, reason, silver: amount.Count);
                break;
            case Amount.Gold:
                call.Change(player, reason, freeGold: amount.Count);
                break;
            case Amount.PaidGold:
                call.Change(player, reason, gold: amount.Count);
                break;
            default:
                Holding tickets = call.Of(player).Add(HoldingKind.Ticket, amount.What);
                tickets.Count = Sum(tickets.Count, amount.Count);
                break;
        }
    }

    public static void Change(this Call call, Player player, LedgerReason reason, int silver = 0, int gold = 0, int freeGold = 0)
    {
        player.Silver = Sum(player.Silver, silver);
        player.Gold = Sum(player.Gold, gold);
        player.FreeGold = Sum(player.FreeGold, freeGold);
        call.Db.Add(new LedgerEntry
        {
            PlayerId = player.Id,
            Reason = reason,
            At = call.Now,
            Silver = silver,
            Gold = gold,
            FreeGold = freeGold,
            GoldAfter = player.Gold,
            FreeGoldAfter = player.FreeGold,
        });
    }

    /// <summary>Whether a player can be given an amount without a balance passing its ceiling.</summary>
    public static bool HasRoomFor(this Call call, Player player, Amount amount) => IsWithin(amount.Count + (long)(amount.What switch
    {
        Amount.Silver => player.Silver,
        Amount.Gold => player.FreeGold,
        Amount.PaidGold => player.Gold,
        _ => call.Of(player).Count(HoldingKind.Ticket, amount.What),
    }));

    /// <summary>As much of an earned amount of silver as the player's balance has room for.</summary>
    public static int SilverThatFits(Player player, int earned) => Math.Min(earned, MaxBalance - player.Silver);

    /// <summary>How much silver, or how many of one ticket, the caller has.</summary>
    public static int Balance(this Call call, string what) =>
        what == Amount.Silver ? call.Me.Silver : call.Mine.Count(HoldingKind.Ticket, what);

    private static int Sum(int balance, int change)
    {
        long sum = (long)balance + change;
        Refusal.Unless(sum >= 0, NOT_ENOUGH_ITEM);
        Refusal.Unless(IsWithin(sum));
        return (int)sum;
    }

    private static bool IsWithin(long sum) => sum is >= 0 and <= MaxBalance;
}

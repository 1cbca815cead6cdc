namespace Vellica.Server.Accounts;

/// <summary>Makes accounts for journeys and developer tools.</summary>
internal static class AccountSeeder
{
    public static SeededAccount Make(Call call, AccountSeed seed)
    {
        string password = Secret.New(10);
        RegisterResponseDataModel account = SignInEndpoints.Register(call, new RegisterRequest { password = password });
        Player me = call.Me;
        me.Tutorial = seed.Tutorial;
        me.HelpsSeen = seed.HelpsSeen ? ~0 : 0;
        me.Likes = seed.Likes;
        me.LastBonusDay = seed.LoginBonusDue
            ? call.Now.Date.AddDays(-1)
            : seed.Tutorial == TutorialProgress.END ? call.Now.Date : default;
        if (seed.Tutorial > TutorialProgress.INIT)
        {
            MakeIdol(call, seed);
        }

        GiveGoods(call, seed);
        foreach (Resident resident in call.Catalogue.Residents.Take(seed.Friends))
        {
            call.Db.Add(Friendship.Made(me.Id, resident.Id, call.Now));
        }

        foreach (OfficialOffer offer in call.Catalogue.Offers)
        {
            bool isUnderWay = seed.Tutorial == TutorialProgress.TTR_4 && OfficialOffers.IsTutorial(call, offer.Id);
            if (isUnderWay || seed.JoinedOffers.Contains(offer.Id))
            {
                OfficialOffers.Join(call, offer);
            }
        }

        return new SeededAccount(
            account.userId, account.username, password, account.terminalCode, account.friendCode, account.token);
    }

    private static void MakeIdol(Call call, AccountSeed seed)
    {
        Player me = call.Me;
        me.Standing = Standing.Active;
        me.Name = seed.Name;
        me.Parts = CharacterRecords.Join(Enum.GetValues<PartType>().Select(call.Catalogue.DefaultPart));
        if (seed.Tutorial > TutorialProgress.TTR_1)
        {
            // No game has rendered her icon, so she borrows one.
            me.Icon = call.Catalogue.Residents[^1].IconPath;
        }

        if (seed.Dressed && seed.Tutorial == TutorialProgress.END)
        {
            me.Worn = CharacterRecords.Join(call.Catalogue.Outfit(call.Catalogue.Start.Outfit).Pieces);
        }
    }

    private static void GiveGoods(Call call, AccountSeed seed)
    {
        foreach (Amount amount in seed.Goods)
        {
            call.Credit(call.Me, amount, LedgerReason.Staff);
        }

        foreach (int number in seed.Outfits)
        {
            call.Mine.Add(call.Catalogue.Outfit(number));
        }

        foreach (int number in seed.Songs)
        {
            call.Mine.Add(HoldingKind.Song, call.Catalogue.Song(number).Id);
        }
    }
}

/*
 * Checks that silver paid by the server shows in the status although the client keeps a copy of
 * it. One test follows a seeded account through a rank reward taken as a gift and then through a
 * promise's report.
 */
using Vellica.Server.Accounts;

namespace Vellica.Game.Tests.Backend;

public sealed partial class RealServerTests
{
    [Fact]
    public void SilverThatTheServerPaysIsReadBackRatherThanTakenFromTheCachedStatus() => Complete(async () =>
    {
        // With 150 likes the rank check has a rise to report.
        LocalStorage.Token = _server.Seed(new AccountSeed { Likes = 150 }).Token;
        var atFirst = (await Repository.GetMyStatusDataModel(isRequest: true))!.dollarsSilver;
        Assert.NotNull(await Repository.CheckRankup());
        var rewards = (await Repository.GetMyGifts(isUpdate: true))!.Where(gift => gift.text.Contains("ランクアップ報酬"));
        Assert.NotNull(await Repository.ReceiveMyGift([.. rewards.Select(gift => gift.id)]));
        // Asked without isRequest, so an outdated copy would show here.
        var risen = (await Repository.GetMyStatusDataModel())!.dollarsSilver;
        Assert.True(risen > atFirst, "The rise's reward is missing.");

        var guests = (await Repository.GetPromiseUserDatas((await Repository.GetActiveUsers())![..2]))!;
        var song = (await Repository.GetMySongDataModels())![0].songId;
        var id = (await Repository.CreatePromise(
            "ライブ", "", PromiseRank.AUTO_PREMIUM, null, PromiseGenre.LIVE, JoinLimitation.AUTO_MATCH, 2, false, null, song, null, null,
            null, null, guests))!.promiseId;
        await Repository.BeginPromise(id);
        // Read afresh, so that the sum below starts from the server's own figure.
        var beforeReport = (await Repository.GetMyStatusDataModel(isRequest: true))!.dollarsSilver;
        var report = (await Repository.ResultPromise(id, 8000, 0, 1, 1, 1, 0))!;
        Assert.True(report.addSilver > 0);
        Assert.Equal(beforeReport + report.addSilver, (await Repository.GetMyStatusDataModel())!.dollarsSilver);
    });
}

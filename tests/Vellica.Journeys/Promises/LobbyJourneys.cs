/*
 * Plays visits to the promise lobby by tapping as a player would, and checks the limit on
 * reservations, the reserve list, joining, cancelling, filling and lapsing. The common steps come
 * from LobbySteps, and Ask reads game state that the screen does not show. The journeys about
 * hosted promises first start a server with their own settings, then bring in the players, since
 * residents would otherwise take part in the outcome. Where there are several players, the order
 * of their steps matters: the host's promise must exist before a guest searches for it.
 */
using Vellica.Server.Accounts;

namespace Vellica.Journeys.Promises;

public static class LobbyJourneys
{
    [Journey("lobby-tutorial")]
    public static async Task TheGuideLeadsHerToHerFirstLive(Player player)
    {
        // The seed puts her at the step that the lobby's guide belongs to, and following it to the
        // end must move her on by one, from TTR_3 to TTR_4.
        await player.StartAt(LobbySteps.Lobby, new() { Tutorial = TutorialProgress.TTR_3 });
        await player.FollowLobbyTutorial();
        Assert.True(await player.Ask(() => Sys.DataStore.IsTutorialPromise));
        Assert.Equal(TutorialProgress.TTR_4, await player.Ask(() => MyTutorialProgressDataModel.instance.progress));
    }

    [Journey("lobby")]
    public static async Task SheIsHeldToThreePromisesAndFindsEachFromTheReserveList(Player player)
    {
        // Nine digits of tickets, with her first ten, fit their counter.
        await player.StartAt(LobbySteps.Lobby, new AccountSeed
        {
            JoinedOffers = ["offer-night", "offer-pair"],
            HelpsSeen = false,
            Goods = [new(99_999_990, "ticket-promise")],
        });
        await player.Tap("HelpPopup/Window/Close");
        await player.Picture("lobby");
        await player.Tap("Help");
        await player.Picture("helps");
        await player.Tap("プロミスってなあに？");
        // Three slides are pictured and NextSlide is tapped three times, the last tap leaving the
        // final slide, since the next step is already a tap on an offer in the lobby.
        for (var slide = 1; slide <= 3; slide++)
        {
            await player.Picture($"slide{slide}", after: 1.2);
            await player.Tap("NextSlide");
        }

        await player.Tap("ゼフィの さつえいかい");
        await player.Tap("参加する");
        await player.Tap("はい");
        await player.Tap("とじる");
        // The two offers joined in the seed and this one fill the three places. From here both
        // ways to a fourth promise must be refused: making one with New, and joining another
        // offer.
        await player.Sees("予約数 3/3");
        await player.Tap("New");
        await player.Sees("新規作成できません");
        await player.Tap("とじる");
        await player.Tap("ねみと はじめてのライブ");
        await player.Tap("参加する");
        await player.Tap("はい");
        await player.Sees("上限に達している");
        await player.Tap("とじる");

        // A row of the reserve list is found even though a search hides it.
        await player.Search("Genre/Tab2");
        await player.Tap("Search");
        await player.Waits(0.5);
        await player.Picture("search");
        await player.Tap("OK");
        await player.Tap("Reserves");
        await player.Picture("reserves");
        await player.Tap("Reserve/Summary");
        await player.Picture("found", once: "このビートに");

        // The cover plays the promise's song, and a second tap brings the lobby's music back.
        await player.Tap("PromiseDetail/Cover");
        // The cover's music is recognised by the lobby's cue no longer being the current one. The
        // way back is checked more strictly, for the cue could be set again and yet not play.
        Assert.False(await player.Ask(() => Sys.Atom.GetBGM().IsSameCue("BGM", "BGM_FE_MENU_06")));
        await player.Tap("PromiseDetail/Cover");
        Assert.True(await player.Ask(() => Sys.Atom.GetBGM() is { IsPlaying: true } music && music.IsSameCue("BGM", "BGM_FE_MENU_06")));
        await player.Tap(LobbySteps.Decision);
        await player.Tap("はい");
        await player.Reaches("SceneChangeBank");
    }

    [Journey("lobby-friends")]
    public static async Task SheBuysASongToJoinAndHearsThatTheHostCalledItOff(Player player)
    {
        // Residents take places that stay empty. With a patience of two days they keep out of this
        // journey, so the count of 2 / 3 below is the host and her alone.
        player.Venue.StartServer(settings => settings with { ResidentPatience = TimeSpan.FromDays(2) });
        var host = player.Venue.AddPlayer();
        await host.StartAt(LobbySteps.Lobby, new() { Name = "<i>ホスト", Songs = [5] });
        await host.HostOpenLive();

        // She starts without the host's song 5, which is why the promise first offers her the song
        // and can be joined after she has bought it.
        await player.StartAt(LobbySteps.Lobby);
        await player.Search("Genre/Tab1", "Rank/Tab1");
        await player.Tap("<i>ホストのプロミス");
        await player.Picture("song-lacking");
        await player.Tap("曲を購入する");
        await player.Tap("はい");
        await player.Tap("とじる");
        await player.Tap("参加する");
        await player.Tap("はい");
        await player.Sees("2 / 3人");
        await player.Tap("とじる");

        await host.Tap("Reserves");
        await host.Tap("キャンセル");
        await host.Tap("はい");
        await host.Sees("キャンセルしました");

        // Her own lobby has not been told of the cancellation by any step so far; opening the
        // reserve list is what brings her the notice, and the place is free again once it is
        // closed.
        await player.Tap("Reserves");
        await player.Picture("called-off", once: "主催者によりキャンセルされました");
        await player.Tap("とじる");
        await player.Tap("Panel/Window/Close");
        await player.Sees("予約数 0/3");
    }

    [Journey("lobby-filled")]
    public static async Task HerPromiseFillsWhileTheLobbyShowsItWaiting(Player player)
    {
        player.Venue.StartServer(settings => settings with { ResidentPatience = TimeSpan.FromDays(2) });
        await player.StartAt(LobbySteps.Lobby, new() { Name = "ホスト", Songs = [5] });
        await player.HostOpenLive();
        await player.Search("Genre/Tab1", "Rank/Tab1");

        // The host and two guests make the three that HostOpenLive has room for. Each guest owns
        // song 5 from the seed, so no purchase stands between the tap on the promise and joining
        // it.
        for (var guest = 0; guest < 2; guest++)
        {
            var friend = player.Venue.AddPlayer();
            await friend.StartAt(LobbySteps.Lobby, new() { Songs = [5] });
            await friend.Search("Genre/Tab1", "Rank/Tab1");
            await friend.Tap("ホストのプロミス");
            await friend.Tap("参加する");
            await friend.Tap("はい");
            await friend.Tap("とじる");
        }

        // The reserve list has the promise as it is now; the lobby's row still holds it as it was.
        await player.Tap("Reserves");
        await player.Sees("開催可");
        await player.Tap("Panel/Window/Close");
        await player.Tap("ホストのプロミス");
        await player.Picture("waiting-copy");
        // The first decision is made on the outdated copy, so it ends in the notice that the
        // members are complete. Closing that brings the copy up to date, and the second decision
        // starts the live.
        await player.Tap(LobbySteps.Decision);
        await player.Tap("はい");
        await player.Picture("filled", once: "メンバーがそろった");
        await player.Tap("とじる");
        await player.Sees("開催可");
        await player.Tap(LobbySteps.Decision);
        await player.Tap("はい");
        await player.Reaches("SceneChangeBank");
    }

    [Journey("promise-away")]
    public static async Task HerPromiseLapsesWhileSheIsAwayAndItsTicketComesBack(Player player)
    {
        // The patience must outlast the skip below: 30 hours pass the promise's one day but stay
        // under the residents' 48, so the promise lapses instead of being filled by them.
        player.Venue.StartServer(settings => settings with { ResidentPatience = TimeSpan.FromDays(2) });
        await player.StartAt(LobbySteps.Lobby, new() { Songs = [5] });
        await player.HostOpenLive();
        await player.Sees("予約数 1/3");

        // Nobody joins within the day that a promise waits.
        player.Venue.Clock.Skip(TimeSpan.FromHours(30));
        await player.Restart(LobbySteps.Lobby);
        await player.Sees("予約数 0/3");
        await player.Tap("Reserves");
        await player.Picture("lapsed", once: "予約しているプロミスはありません");
        // The number of reservations would fall to 0 even if the ticket were lost, so the gift
        // that carries it is looked up by its text.
        Assert.Contains("ひらかれなかったプロミスのチケットです。",
            await player.Ask(async () => (await Sys.Repository.GetMyGifts(true))!.ConvertAll(gift => gift.text)));
    }
}

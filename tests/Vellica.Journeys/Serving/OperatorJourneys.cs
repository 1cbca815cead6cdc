using Vellica.Journeys.Title;
using Vellica.Server;
using Vellica.Server.Operating;

namespace Vellica.Journeys.Serving;

public static class OperatorJourneys
{
    [Journey("operator")]
    public static async Task WhatTheOperatorSwitchesReachesAPlayerWhoIsPlaying(Player player)
    {
        await player.StartAtHome();
        var now = player.Venue.Clock.Now;

        // The whole server closes: her next call is refused with the end, and the title waits for it.
        await Switch(player, $$"""
            { "maintenance": { "until": "{{Date(now.AddHours(2))}}", "message": "新しい衣装をとどけています。" } }
            """);
        await player.Tap("BearIcon");
        await player.Tap("PromiseList");
        await player.Picture("maintenance", once: $"{Closure.Shown(now.AddHours(2))}までの予定です。", after: 0.5);
        await player.Tap("とじる");
        await player.Reaches("SceneTitle");
        await Switch(player, "{}");
        await ComeHome(player);

        // One place closes: the plaza shows it at her next visit, and its sign says until when.
        var shopOpens = now.AddHours(3);
        await Switch(player, $$"""{ "closedPlaces": { "Shop": { "until": "{{Date(shopOpens)}}" } } }""");
        await player.Waits(1);
        await player.Tap("Option");
        await player.Reaches("SceneOption");
        await player.Waits(1);
        await player.Tap("Back");
        await player.Reaches("SceneHome");
        await player.Waits(1);
        await player.Tap("JXShop_Colider");
        await player.Picture("closed-place", once: $"ルナシェルショップ\n{shopOpens:yyyy/MM/dd HH:mm:ss}までメンテナンスを行います。", after: 0.5);
        await player.Tap("とじる");

        // A file with a fault changes nothing, and the operator is told what it is.
        await Write(player, $$"""{ "closedPlaces": { "Gym": { "until": "{{Date(shopOpens)}}" } } }""");
        Assert.Equal(
            ["[Server] switches.json is not applied, and every switch stays as it was: "
                + "\"Gym\" is no place that can be closed; the places are Promise, Shop, Movie, FriendBoard"],
            await Faults(player));
        await player.Tap("JXShop_Colider");
        await player.Sees("ルナシェルショップ");
        await player.Tap("とじる");

        // A newer game is needed: her next call sends her to the title, and the title to the store.
        await Switch(player, """{ "leastAppVersion": "1.0.2" }""");
        await player.Tap("BearIcon");
        await player.Tap("PromiseList");
        await player.Sees("アプリの最新バージョンが必要です。");
        await player.Tap("とじる");
        await player.Reaches("SceneTitle");
        await player.TouchToStart();
        await player.Picture("update", once: "新しいバージョンのアプリがあります。", after: 0.5);
        await player.Tap("とじる");

        // A refund is offered to her: her sign-in opens its page, and she waits at the title.
        await Switch(player, $$"""{ "refundOffers": ["{{player.Account.FriendCode}}"] }""");
        await player.TouchToStart();
        await player.Picture("refund", once: "払い戻しについて", after: 2);
        await player.Tap("とじる");
        await player.Sees("TitleRoot/Start");

        // New terms: she agrees to them at her next sign-in, and plays on.
        await Switch(player, """{ "termsVersion": 2 }""");
        await player.TouchToStart();
        await player.Picture("terms", once: "利用規約", after: 2);
        await player.Tap("はい");
        await Arrive(player);
        Assert.Equal(2, player.Venue.Server.Settings.TermsVersion);
    }

    private static string Date(DateTime time) => WireDate.Format(time);

    private static string FileOf(Player player) => Path.Join(player.Venue.Folder, "server", Switches.FileName);

    // Waits until the running server has taken the file in, as the operator would read in its output.
    private static async Task Switch(Player player, string json)
    {
        var before = player.Venue.Server.Settings with { };
        await Write(player, json);
        await Eventually(player, () => !Equals(before, player.Venue.Server.Settings));
        Assert.Empty(player.Venue.TakeServerFaults());
    }

    private static async Task Write(Player player, string json)
    {
        // The server looks for a change of the file's time or length.
        await Task.Delay(20);
        await File.WriteAllTextAsync(FileOf(player), json);
    }

    private static async Task<List<string>> Faults(Player player)
    {
        List<string> faults = [];
        await Eventually(player, () =>
        {
            faults.AddRange(player.Venue.TakeServerFaults());
            return faults.Count > 0;
        });
        return faults;
    }

    private static async Task Eventually(Player player, Func<bool> condition)
    {
        for (var wait = 0; !condition(); wait++)
        {
            if (wait == 100)
                throw new JourneyException($"The server did not take {FileOf(player)} in.");
            await Task.Delay(50);
        }
    }

    private static async Task ComeHome(Player player)
    {
        await player.TouchToStart();
        await Arrive(player);
    }

    // After a sign-in the title plays the opening; a tap passes it.
    private static async Task Arrive(Player player)
    {
        await player.Reaches("SceneOpening");
        await player.TapAt(0.5f, 0.5f);
        await player.Reaches("SceneHome");
    }
}

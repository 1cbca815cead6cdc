using Vellica.Game.Data.Definitions;

namespace Vellica.Journeys.Live;

/// <summary>The close-ups of whole lives, counted frame by frame as the camera films them.</summary>
public static class CloseUpJourneys
{
    /// <summary>
    /// Watches the live for six and a trio's, and tells how often an edge of a close-up cuts a face. Her own face is never cut,
    /// nor the top of any head; in the trio's no face at all. The first frames of the cuts are saved, and some moments besides.
    /// </summary>
    [Journey("live-faces")]
    public static async Task CloseUpsShowWholeFaces(Player player)
    {
        List<(int Song, FaceMeter.Counts Counts)> lives = [];
        foreach (var (song, moments) in new[] { (12, new[] { 21.5f, 53.5f }), (1, [15.5f, 50.5f]) })
        {
            await player.OpenTool("live", "--LiveType", $"{SELECT_LIVE_ID.TV_LIVE}", "--BgmNo", $"{song}");
            await player.ReachesTheMusic();
            var pictures = Path.ChangeExtension(player.Venue.NextPicture($"song{song}"), null);
            await player.Do(() => FaceMeter.Begin(pictures));
            foreach (var moment in moments)
            {
                await player.Until(() => Sys.Ingame.GameTime >= moment, LiveSteps.WholeLive);
                await player.Picture($"song{song}-at-{moment}s");
            }

            await player.ReachesTheEnd();
            var counts = await player.Ask(() => FaceMeter.End());
            Console.WriteLine($"song {song}: {counts}");
            lives.Add((song, counts));
        }

        Assert.All(lives, live => Assert.True(live.Counts is { CloseUps: > 0, OwnFaceCut: 0, HeadTopCut: 0 }, $"song {live.Song}"));
        Assert.Equal(0, lives.Single(live => live.Song == 1).Counts.AnyFaceCut);
    }
}

using Vellica.DevTools.Launchers;
using Vellica.Game.Live.Play.Hud;
using Vellica.Game.Live.Play.Scripts;
using Vellica.Server.Accounts;

namespace Vellica.Journeys.Live;

/// <summary>The steps that the journeys and the bench of the live share.</summary>
public static class LiveSteps
{
    public const string TvOffer = "offer-summer";
    public const string PairOffer = "offer-pair";
    public const double WholeLive = 180;

    public static Task StartWithOffers(this Player player, params string[] offers) =>
        player.StartAt(null, new AccountSeed { JoinedOffers = offers });

    /// <summary>Does what the promise's lobby does when a live begins, and waits for the costume change.</summary>
    public static async Task BeginPromise(this Player player, string offer)
    {
        await player.Do(async () =>
        {
            await PromiseDummyScene.Begin(offer);
            Sys.QyxScene.ReqJump("SceneChangeBank");
        });
        await player.Reaches("SceneChangeBank");
    }

    /// <summary>Joins the offer's promise and begins its live, as far as the costume change.</summary>
    public static async Task StartsThePromiseOf(this Player player, string offer)
    {
        await player.StartWithOffers(offer);
        await player.BeginPromise(offer);
    }

    public static async Task ReachesTheMusic(this Player player)
    {
        await player.Reaches("SceneIngame", within: 40);
        await player.Until(() => Sys.Ingame.GameTime > 0);
    }

    /// <summary>Waits for the live to ask for the result scene, and steps aside instead.</summary>
    public static Task ReachesTheEnd(this Player player) => player.Do(async () =>
    {
        // Every frame counts: once the result scene has begun, leaving it forgets the live's result.
        var deadline = Time.UnscaledElapsed + WholeLive;
        await Wait.Until(() => Sys.QyxScene._NextSceneName == "SceneResult" || Time.UnscaledElapsed > deadline);
        Assert.True(Sys.QyxScene._NextSceneName == "SceneResult", "The live does not end.");
        Sys.QyxScene.ReqJump(nameof(SceneWings));
        await Wait.Until(() => Sys.QyxScene.Current is SceneWings);
    });

    /// <summary>Checks that the HUD draws every picture it names from its atlas.</summary>
    public static async Task SeesTheWholeHud(this Player player) =>
        Assert.Empty(await player.Ask(() => Sys.Ingame.Ingame!.IngameUIObj!.GetAllInChildren<NamedImage>(true)
            .Where(art => art is { Atlas: HudKit.Atlas, SpriteName: not "", Sprite: null }).Select(art => art.SpriteName)
            .ToArray()));

    /// <summary>Takes a picture some seconds into a phase, which has one name in a TV live and another in a pair live.</summary>
    public static async Task PictureOf(this Player player, string name, float seconds, params SETUP_SCENE_NO[] phases)
    {
        var time = seconds + await player.Ask(() => PerfectPlayer.StartOf(phases));
        await player.Until(() => Sys.Ingame.GameTime >= time, WholeLive);
        await player.Picture(name);
    }
}

/*
 * Builds a column of buttons that act on the running live, each with a check mark that its handler
 * shows or hides. The auto button flips the live's own flag at once, while the two skip buttons
 * share one delayed path that ends the live. The live is looked up anew at each press, so the
 * panel holds no reference to it.
 */
namespace Vellica.Game.Live.Play.Tools;

/// <summary>A developer's panel in the HUD's template. The live removes it when it puts the HUD up.</summary>
public sealed class IngameDebugCommand : Component
{
    private const float SkipDelaySeconds = 0.7f;

    /// <summary>
    /// These fields hold the check marks that Command hands out, not the buttons, so SetActive on
    /// them leaves the buttons themselves in place.
    /// </summary>
    private SceneObject autoPlayButton = null!;
    private SceneObject skipGoodButton = null!;
    private SceneObject skipBadButton = null!;
    private SceneObject goZenthChallengeButton = null!;
    private SceneObject goLumhourButton = null!;
    private bool isTouchEnable = true;

    private static SceneIngame? sceneMain => Sys.Ingame.Ingame;

    public static IngameDebugCommand Layout() =>
        Ui.Column("DebugCommand", 8).At(Anchor.Left, Theme.Gap).As<IngameDebugCommand>(static panel =>
    [
        Command("Auto", out panel.autoPlayButton).OnClick(panel, static p => p.OnClickDebugCmdAuto()),
        Command("SkipGood", out panel.skipGoodButton).OnClick(panel, static p => p.OnClickSkipGood()),
        Command("SkipBad", out panel.skipBadButton).OnClick(panel, static p => p.OnClickSkipBad()),
        Command("GoZenth", out panel.goZenthChallengeButton).OnClick(panel, static p => p.OnClickGoZenthChallenge()),
        Command("GoLumhour", out panel.goLumhourButton).OnClick(panel, static p => p.OnClickGoLumhour()),
    ]);

    /// <summary>Takes nothing from the live: the panel reaches it through the live clock's service.</summary>
    public void Init(SceneIngame scene_main)
    {
    }

    public void OnClickDebugCmdAuto()
    {
        // The mark takes the value just assigned to the live, so the two agree after each press;
        // without a live, or in watch mode, nothing changes.
        if (sceneMain is { IsWatchMode: false } live)
            autoPlayButton.SetActive(live.IsAutoPlay = !live.IsAutoPlay);
    }

    public void OnClickSkipGood() => GoSkip(skipGoodButton, LiveResultDataT.ResultType.FORCECLEAR);

    public void OnClickSkipBad() => GoSkip(skipBadButton, LiveResultDataT.ResultType.FORCEFAILE);

    // These two jumps lead nowhere in this game: their buttons stay unmarked.
    public void OnClickGoZenthChallenge() => goZenthChallengeButton.SetActive(false);

    public void OnClickGoLumhour() => goLumhourButton.SetActive(false);

    private static Button Command(string name, out SceneObject mark) =>
        Ui.Button(name, name, Theme.Plain).Small()
            .With(Ui.Icon("Mark", Icon.Check, 40).CentredAt(Anchor.Right).Hidden().Keep(out mark));

    private void GoSkip(SceneObject mark, LiveResultDataT.ResultType result)
    {
        // The first accepted skip locks out both skip buttons for good, so only one forced end is
        // ever scheduled; a press without a live does not use it up.
        if (!isTouchEnable || sceneMain is null)
            return;
        isTouchEnable = false;
        mark.SetActive(true);
        Wait.Then(SkipDelaySeconds, this, () =>
        {
            // The forced result is written only for a mission; otherwise the live ends with Result
            // untouched, whichever skip was pressed.
            if (Sys.DataStore.UserData.AdvSystem.IsMission())
                Sys.DataStore.LiveData.Result = result;
            Sys.Ingame.DebugForceEnd();
        });
    }
}

/*
 * Runs the character choice from the first greeting to the jump to the next scene. Load opens the
 * screen and the model, and Move then loops: it allows input, waits for a tap or a flick, and lets
 * Turn bring the model, name and voice into line with the centre banner. The screen's CanPush flag
 * is the signal between the two sides. A choice goes through Decide, which stores the character
 * for later scenes and waits for her motion and voice, while a way back leads home.
 */
namespace Vellica.Game.Scenes.Making.Select;

/// <summary>A carousel of the playable characters, each of whom greets the player.</summary>
public sealed class SceneCharaSelect : SceneBase
{
    private CharaSelectUIController _CharaSelectUI = null!;
    private CharaSelect3DController _CharaSelect3D = null!;
    private UserStatusDataModel? _status;
    private UIButtonInput buttonInput = null!;
    private InputButton _inputButton;

    private const int TurnsBetweenCleanUps = 20;
    private int _turnCount;

    private static CancellationToken Token => Sys.QyxScene.Token;

    public override void Init() => BeginBehindWhite();

    public override async Task Load()
    {
        _CharaSelectUI = Sys.CmnUI.Open<CharaSelectUIController>("ui/CharacterSelectUIController");
        _CharaSelectUI.Init();
        _CharaSelect3D = Owner.Add<CharaSelect3DController>();
        _CharaSelect3D.InitSub();
        buttonInput = _CharaSelectUI.ButtonInput;
        // Fetched ahead, so that Decide can set the rank without waiting for the server.
        _status = await Sys.Repository.GetMyStatusDataModel();
        await PlayMenuMusic();
        // The fade starts only when the status and the music are there, and IsLoaded waits for its
        // end.
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f, imgShow: true);
        Sys.CmnUI.CmnLoadingDialog.SetDisp(false, true);
        await Wait.While(Sys.CmnUI.CmnFade.IsFade, Token);
        IsLoaded = true;
    }

    public override async Task Move()
    {
        var ui = _CharaSelectUI;
        ui.SetAppear();
        await Wait.Seconds(0.4, Token);
        Sys.Atom.PlayVoice("MenuVoice", "VO_ME_CSL_001");
        await Silence();
        ui.StartArrows();
        Speak("VO_ME_CHR_S_");
        await Wait.Seconds(0.11, Token);
        while (true)
        {
            // A flick made while the carousel was still turning is dropped.
            buttonInput.IsFlick();
            ui.CanPush = true;
            // Ends in two ways: a tap has cleared CanPush through Push, or a flick has come and
            // CanPush is still up.
            await Wait.While(() => ui.CanPush && !IsFlicked(), Token);
            // Only a flick still needs its turn made; an arrow has already made its own.
            if (ui.CanPush)
                ui.Turn(_inputButton);
            // At most one of the two is set, since Push lets a single tap through before the loop
            // ends.
            if (ui.IsBackPress || ui.IsCharaDecision)
                break;
            await Turn();
        }

        if (ui.IsCharaDecision)
            await Decide(ui.SelectChara);
        else
            GameManager.Instance.PlaySE(SE.BACK);
        Sys.QyxScene.ReqJump(ui.IsBackPress ? QyxDef.SUBSCENE_HOME : QyxDef.SUBSCENE_MUSICSELECT);
    }

    public override bool Unload() => FadeOutStep(imgShow: true);

    public override void Final()
    {
        base.Final();
        // The null checks cover a scene that ends before Load has made these.
        _CharaSelect3D?.Final();
        _CharaSelectUI?.Release();
        _CharaSelectUI?.Owner.Destroy();
    }

    /// <summary>A flick to either side turns the carousel that way; one up or down does nothing.</summary>
    private bool IsFlicked()
    {
        if (!buttonInput.IsFlick())
            return false;

        (var isSideways, _inputButton) = buttonInput.GetFlickDir() switch
        {
            Pad.Left => (true, InputButton.Left),
            Pad.Right => (true, InputButton.Right),
            _ => (false, _inputButton),
        };
        // After an upward or downward flick _inputButton keeps its old value, so it counts only
        // when this is true.
        return isSideways;
    }

    private static Task Silence() => Wait.While(() => Sys.Atom.IsPlayingVoice(VOICE_LINE.LINE_1), Token);

    private void Speak(string cue) => Sys.Atom.PlayVoice("MenuVoice", cue + CharaDef.GetVoiceNo((int)_CharaSelectUI.SelectChara, 4));

    /// <summary>
    /// Every turn closes the bundles that the new idol was read from once she stands, so that a long browse holds none open,
    /// and every 21st lets go of what no idol holds any more.
    /// </summary>
    private async Task Turn()
    {
        if (++_turnCount > TurnsBetweenCleanUps)
        {
            _turnCount = 0;
            Resources.UnloadUnusedAssets();
        }

        // Lets the slide finish before the model is changed.
        await Wait.Seconds(CharaSelectUIBanner.MoveSeconds, Token);
        _CharaSelect3D.ChangeChara(_CharaSelectUI.SelectChara);
        _CharaSelectUI.ShowName();
        Speak("VO_ME_CHR_S_");
        Sys.Repository.UnloadLoadedAssets(0);
    }

    private async Task Decide(PlayableChara chosen)
    {
        var player = Sys.DataStore.PlayerData;
        player._SelectedChara = chosen;
        // Without a status the rank stays as it was, and the parts below are replaced only for a
        // made idol.
        if (_status is not null)
            player.IdolRank = (IDOL_RANK_TYPE)_status.rank;
        if (SysTemDataDef.IsMyChara((int)chosen))
            player.CharaParts = Sys.DataStore.UserData.MyCharaList[SysTemDataDef.GetMyCharaIndex((int)chosen)].PartInfo;
        // Has to come before the wait for DecideMotionEnd, as her motion does not advance until
        // then.
        _CharaSelect3D.Decide();
        Speak("VO_ME_CHR_D_");
        GameManager.Instance.PlaySE(SE.OK);
        _CharaSelectUI.ShowCutIn();
        await Wait.Until(() => _CharaSelect3D.DecideMotionEnd, Token);
        // The longer of motion and voice decides: with 2 seconds of motion and 3 of voice, the
        // scene leaves after 3.
        await Silence();
        _CharaSelect3D.StopMotion();
    }

    [Template("scene/SceneCharaSelect")]
    private static SceneObject Layout() => SceneTemplate<SceneCharaSelect>();
}

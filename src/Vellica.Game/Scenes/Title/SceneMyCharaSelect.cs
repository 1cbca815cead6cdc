/*
 * Runs the choice of an idol from loading to the jump to the next scene. Init resets the load
 * step, Load then advances by at most one step a call until it sets IsLoaded, and Move shows the
 * UI and waits for a choice or a back press. DecideChara stores the choice and SceneEnd picks the
 * way on, both by the static _mode, which therefore has to be set before the choice and left alone
 * until the jump. Final gives back the UI and the 3D camera.
 */
namespace Vellica.Game.Scenes.Title;

/// <summary>Lets the player pick one of her six idols, for the purpose that <see cref="_mode"/> names.</summary>
public sealed class SceneMyCharaSelect : SceneBase
{
    public static Mode _mode;

    private static readonly PlayableChara[] _charaTable =
    [
        PlayableChara.MyChara, PlayableChara.MyCharaSub1, PlayableChara.MyCharaSub2,
        PlayableChara.MyCharaSub3, PlayableChara.MyCharaSub4, PlayableChara.MyCharaSub5,
    ];

    private LoadStep _RnoLoad;
    private MyCharaSelectUIController? _MyCharaSelectUI;
    private bool _isBack;

    public enum Mode { MyCharaMake, MyCharaCoord, MainMyCharaSelect }

    /// <summary>
    /// RnoLoad hands these numbers out as plain integers, so renumbering a step changes what its
    /// readers see. Load itself follows the assignments, and the gaps mean nothing to it.
    /// </summary>
    private enum LoadStep { BuildUi = 0, LoadSounds = 3, StartMusic = 4, FadeIn = 10, WaitForFade = 11, Loaded = 12 }

    public int RnoLoad => (int)_RnoLoad;

    public MyCharaSelectUIController? MyCharaSelectUI => _MyCharaSelectUI;

    /// <summary>The idol of a slot from 1 to 6; none for any other number.</summary>
    public static PlayableChara? SlotChara(int slot) => slot is >= 1 and <= 6 ? _charaTable[slot - 1] : null;

    public override void Init()
    {
        (_RnoLoad, _isBack) = (LoadStep.BuildUi, false);
        BeginBehindWhite();
    }

    public override Task Load()
    {
        switch (_RnoLoad)
        {
            case LoadStep.BuildUi:
                _MyCharaSelectUI = Sys.CmnUI.Open<MyCharaSelectUIController>("ui/MyCharaSelectUIController");
                _MyCharaSelectUI.Init();
                Sys.CmnUI.Camera3D.Enabled = false;
                _RnoLoad = LoadStep.LoadSounds;
                break;
            case LoadStep.LoadSounds:
                Sys.Atom.LoadBank("BGM", "BGM_MENU/BGM");
                Sys.Atom.LoadReqAsyncACB("Menu", QyxUtil.GetACBFilePath("SE/Menu"));
                Sys.Atom.LoadBank("MenuVoice", "VO_MENU/MenuVoice");
                _RnoLoad = LoadStep.StartMusic;
                break;
            // While the sound sheets are still loading no case matches, so the call does nothing
            // and the next one asks again.
            case LoadStep.StartMusic when !Sys.Atom.IsLoadingACB():
                Sys.Atom.StopBGMAll();
                Sys.Atom.PlayBGM("BGM", "BGM_FE_MENU_03");
                _RnoLoad = LoadStep.FadeIn;
                break;
            case LoadStep.FadeIn:
                Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f, imgShow: true);
                _RnoLoad = LoadStep.WaitForFade;
                break;
            case LoadStep.WaitForFade when !Sys.CmnUI.CmnFade.IsFade():
                _RnoLoad = LoadStep.Loaded;
                IsLoaded = true;
                break;
        }

        return Task.CompletedTask;
    }

    public override async Task Move()
    {
        var (ui, token) = (_MyCharaSelectUI!, Sys.QyxScene.Token);
        ui.Init();
        await Wait.Seconds(0.5, token);
        ui.StartDisp();
        await Wait.Seconds(0.5, token);
        await Wait.Until(() => ui.IsMyCharaDecision || ui.IsBackPress, token);

        if (ui.IsMyCharaDecision)
        {
            Sys.Atom.PlaySE("Menu", "SE_FE_OK_01");
            // Slots count from 1, so 3 gives _charaTable[2], which is MyCharaSub2. A number
            // outside 1 to 6 stores nothing and starts no animation, but the scene still ends.
            if (SlotChara(ui.MyCharaIndex) is { } chosen)
            {
                ui.StartDecideAnim(ui.MyCharaIndex);
                DecideChara(chosen);
            }

            ui.IsMyCharaDecision = false;
        }
        else
        {
            Sys.Atom.PlaySE("Menu", "SE_FE_BACK");
            ui.StartCancelAnim();
            _isBack = true;
        }

        await Wait.Seconds(1, token);
        SceneEnd();
    }

    public override bool Unload() => FadeOutStep(imgShow: true);

    public override void Final()
    {
        base.Final();
        // Load switched this camera off in its first step, so it has to come back on here for the
        // scenes that follow.
        Sys.CmnUI.Camera3D.Enabled = true;
        // The UI is null if the scene ends before Load has opened it.
        _MyCharaSelectUI?.Release();
        _MyCharaSelectUI?.Owner.Destroy();
    }

    private static void DecideChara(PlayableChara chosen)
    {
        // Only the main choice is saved, as an index converted from the idol. The other two modes
        // just leave the idol where a later scene can read it.
        if (_mode == Mode.MyCharaMake)
        {
            SceneCharaRemakeFace.SelectingChara = chosen;
        }
        else if (_mode == Mode.MyCharaCoord)
        {
            Sys.DataStore.PlayerData._SelectedChara = chosen;
        }
        else
        {
            Sys.DataStore.UserData.MyCharaIndex = (uint)SysTemDataDef.GetMyCharaIndex((int)chosen);
            Sys.SaveData.Save();
        }
    }

    private void SceneEnd()
    {
        // The back arm stands first so that it wins over the mode. A mode outside the enum gives
        // null, and then no jump is requested.
        var next = _mode switch
        {
            _ when _isBack => QyxDef.SUBSCENE_HOME,
            Mode.MainMyCharaSelect => QyxDef.SUBSCENE_HOME,
            Mode.MyCharaCoord => QyxDef.SUBSCENE_COORDSELECT,
            Mode.MyCharaMake => QyxDef.SUBSCENE_CHARAMAKE,
            _ => null,
        };
        if (next is not null)
            Sys.QyxScene.ReqJump(next);
    }

    [Template("scene/SceneMyCharaSelect")]
    private static SceneObject Layout() => SceneTemplate<SceneMyCharaSelect>();
}

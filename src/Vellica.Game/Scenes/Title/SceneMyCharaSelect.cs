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

    public enum Mode { MyCharaMake, MyCharaCoord, MainMyCharaSelect }

    public MyCharaSelectUIController? MyCharaSelectUI { get; private set; }

    public override void Init() => BeginBehindWhite();

    public override async Task Load()
    {
        MyCharaSelectUI = Sys.CmnUI.Open<MyCharaSelectUIController>("ui/MyCharaSelectUIController");
        MyCharaSelectUI.Init();
        Sys.CmnUI.Camera3D.Enabled = false;
        Sys.Atom.LoadBank("BGM", "BGM_MENU/BGM");
        Sys.Atom.LoadBank("Menu", "SE/Menu");
        Sys.Atom.LoadBank("MenuVoice", "VO_MENU/MenuVoice");
        await Wait.While(Sys.Atom.IsLoadingACB);

        Sys.Atom.StopBGMAll();
        Sys.Atom.PlayBGM("BGM", "BGM_FE_MENU_03");
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f, imgShow: true);
        await Wait.While(Sys.CmnUI.CmnFade.IsFade);
        IsLoaded = true;
    }

    public override async Task Move()
    {
        var (ui, token) = (MyCharaSelectUI!, Sys.QyxScene.Token);
        await Wait.Seconds(0.5, token);
        ui.StartDisp();
        await Wait.Seconds(0.5, token);
        await Wait.Until(() => ui.IsMyCharaDecision || ui.IsBackPress, token);

        var isBack = !ui.IsMyCharaDecision;
        GameManager.Instance.PlaySE(isBack ? SE.BACK : SE.OK);
        if (isBack)
        {
            ui.StartCancelAnim();
        }
        else
        {
            ui.StartDecideAnim(ui.MyCharaIndex);
            DecideChara(_charaTable[ui.MyCharaIndex - 1]);
        }

        await Wait.Seconds(1, token);
        SceneEnd(isBack);
    }

    public override bool Unload() => FadeOutStep(imgShow: true);

    public override void Final()
    {
        base.Final();
        Sys.CmnUI.Camera3D.Enabled = true;
        MyCharaSelectUI?.Release();
        MyCharaSelectUI?.Owner.Destroy();
    }

    private static void DecideChara(PlayableChara chosen)
    {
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

    private static void SceneEnd(bool isBack) => Sys.QyxScene.ReqJump(_mode switch
    {
        Mode.MyCharaCoord when !isBack => QyxDef.SUBSCENE_COORDSELECT,
        Mode.MyCharaMake when !isBack => QyxDef.SUBSCENE_CHARAMAKE,
        _ => QyxDef.SUBSCENE_HOME,
    });

    [Template("scene/SceneMyCharaSelect")]
    private static SceneObject Layout() => SceneTemplate<SceneMyCharaSelect>();
}

/*
 * Runs the album as a scene: it loads the screen and its sounds, then turns the wishes that the
 * screen records into sorts and jumps. Init covers the display, Load opens the screen, hands it
 * the pictures and uncovers it, and Move reads the screen's flags and clears them. Final releases
 * what the screen holds before destroying it.
 */
namespace Vellica.Game.Scenes.Photos.Album;

/// <summary>The pictures kept on this device, to look at, to delete and to publish in the player's feed.</summary>
public sealed class SceneAlbum : SceneBase
{
    private const string Music = "BGM_FE_MENU_03";

    private AlbumUIController _AlbumUI = null!;
    /// <summary>
    /// Set once, by the first Move that finds a NextScene. NextScene keeps its value, so without
    /// this each later Move would ask for the jump again.
    /// </summary>
    private JumpTarget? jumpIndex;

    /// <summary>Where the album can be left for.</summary>
    public enum JumpTarget { Glossa = 0, Back = 1 }

    public AlbumUIController AlbumUI => _AlbumUI;

    /// <summary>
    /// Makes a new item for each listed path. Their order here does not matter, as SetItemList
    /// sorts them by MakeTime.
    /// </summary>
    public static List<AlbumItemData> GetAlbumItem() => [.. AlbumStore.ListedPictures().Select(path => new AlbumItemData(path))];

    public override void Init()
    {
        // The white cover and the loading dialog stay until the end of Load, which fades in from
        // white and puts the dialog away.
        BeginBehindWhite();
        Sys.CmnUI.CmnLoadingDialog.SetDisp(true, true);
        TavoroChara3DManager.Existing?.SetOutlineMenu();
    }

    public override async Task Load()
    {
        _AlbumUI = Sys.CmnUI.Open<AlbumUIController>(AlbumUIController.Template);
        // Must come before SetItemList, whose cells open the detail view that this call creates.
        AlbumUI.Init();
        Sys.Atom.LoadBank("BGM", "BGM_MENU/BGM");
        Sys.Atom.LoadReqAsyncACB("Menu", QyxUtil.GetACBFilePath("SE/Menu"));
        Sys.Atom.LoadBank("MenuVoice", "VO_MENU/MenuVoice");
        // The screen's order is still None here, so its sort by New does run and starts filling
        // the cells. That filling is not awaited: pictures go on appearing while the sounds load
        // and after the fade.
        AlbumUI.SetItemList(GetAlbumItem());
        await Wait.While(Sys.Atom.IsLoadingACB, Sys.QyxScene.Token);

        // Music that already plays this cue is not stopped, so coming from a scene with the same
        // tune does not cut it off.
        if (!Sys.Atom.GetBGM().IsSameCue("BGM", Music))
            Sys.Atom.StopBGMAll();
        Sys.Atom.PlayBGM("BGM", Music);
        Sys.Atom.PlayVoice("MenuVoice", "VO_ME_MOD_001");
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f, imgShow: true);
        Sys.CmnUI.CmnLoadingDialog.SetDisp(false, true);
        // Comes last, because until CanPush is set the grid, the back button and the sort entries
        // ignore taps.
        AlbumUI.CanPush = IsLoaded = true;
    }

    public override Task Move()
    {
        // Leaving goes before sorting. Otherwise a tap on the older-first entry, which set MenuSel
        // to 1, is sorted here and cleared below, so it is applied once.
        if (jumpIndex is null && AlbumUI.NextScene is { } scene)
        {
            jumpIndex = scene;
            JumpScenes();
        }
        else if (AlbumUI.MenuSel != -1)
            AlbumUI.SortAlbumList(AlbumUI.MenuSel == (int)AlbumUIController.SortType.Old ? AlbumUIController.SortType.Old : AlbumUIController.SortType.New);
        // Clears IsTouch even after a wish to leave; from then on it is CanPush, left false by
        // Leave, that keeps further taps out.
        AlbumUI.ResetButtonFlag();
        return Task.CompletedTask;
    }

    public void JumpScenes()
    {
        switch (jumpIndex)
        {
            case JumpTarget.Glossa:
                JumpGlossa();
                break;
            case JumpTarget.Back:
                JumpBack();
                break;
        }
    }

    /// <summary>To the player's feed: after an upload, or to make room in it.</summary>
    public static void JumpGlossa() => Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_GLOSSFEED);

    /// <summary>To the scene that opened the album, the feed or the studio.</summary>
    public static void JumpBack() => Sys.QyxScene.ReqJump(Sys.QyxScene._PrevSceneName);

    public override bool Unload() => FadeOutStep(imgShow: true);

    public override void Final()
    {
        base.Final();
        // Null when the scene ends before Load has opened the screen. Release needs the cells and
        // items still there, so it goes before Destroy.
        AlbumUI?.Release();
        AlbumUI?.Owner.Destroy();
    }

    [Template("scene/SceneAlbum")]
    private static SceneObject Layout() => SceneTemplate<SceneAlbum>();
}

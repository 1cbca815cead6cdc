namespace Vellica.Game.Scenes.Photos.Board;

/// <summary>Every photo that her friends have published.</summary>
public sealed class SceneFriendBoard : SceneBase
{
    private List<PhotoInfo> _shown = [];

    public FriendBoardUIController FriendBoardUI { get; private set; } = null!;

    public override async Task Load()
    {
        FriendBoardUI = Sys.CmnUI.Open<FriendBoardUIController>("ui/FriendBoardUIController");
        FriendBoardUI.Init();
        await PlayMenuMusic();
        Sys.Atom.PlayVoice("MenuVoice", "VO_ME_TDB_001");
        await GetEndpointFriendPhotos();
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f, imgShow: true);
        IsLoaded = true;
    }

    public override async Task Move()
    {
        var ui = FriendBoardUI;
        await ShowHelpOnce(HelpDialogScene.HELP_6, "FriendBoard", "HelpScene6");
        while (true)
        {
            ui.IsUpdate = false;
            await Wait.Until(() => ui.IsBack || ui.IsProfile || ui.IsUpdate, Sys.QyxScene.Token);
            if (ui.IsBack || ui.IsProfile)
                break;
            await GetEndpointFriendPhotos();
        }

        if (ui is { IsProfile: true, NowDisp: { } photo })
            SceneProfile.SetDisplayUser(photo.UserId, photo.UserName);
        Sys.QyxScene.ReqJump(ui.IsBack ? Sys.QyxScene._PrevSceneName : QyxDef.SUBSCENE_PROFILE);
    }

    public override bool Unload() => FadeOutStep(imgShow: true);

    public override void Final()
    {
        base.Final();
        FriendBoardUI?.Release();
        FriendBoardUI?.Owner.Destroy();
    }

    private async Task GetEndpointFriendPhotos()
    {
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(true);
        var photos = (await Required(Sys.Repository.GetMyFriendPhotoDataModels())).ConvertAll(record => new PhotoInfo(record));
        Sys.CmnUI.CmnLoadingDialog.SetConnectingDisp(false);
        foreach (var gone in _shown.ExceptBy(photos.Select(photo => photo.ImageFilename), photo => photo.ImageFilename))
            Sys.Repository.DestroyCache(gone.ImageFilename);
        FriendBoardUI.SetBoardItems(_shown = photos);
    }

    [Template("scene/SceneFriendBoard")]
    private static SceneObject Layout() => SceneTemplate<SceneFriendBoard>();
}

namespace Vellica.Game.Scenes.Title.Download;

/// <summary>Where the game goes after the download or the opening: home, or back into the tutorial's promise.</summary>
internal static class GameEntrance
{
    public static async Task Enter()
    {
        if (MyTutorialProgressDataModel.instance.progress is not (TutorialProgress.TTR_3 or TutorialProgress.TTR_4))
            Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_HOME);
        else if (await Sys.Repository.GetUnFinishedPromiseDataModels() is { } unfinished)
            await ResumeTutorialPromise(unfinished.FirstOrDefault());
    }

    private static async Task ResumeTutorialPromise(UnFinishedPromiseDataModel? entry)
    {
        if (entry is null)
        {
            Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_PROMISESHOP_JOIN);
            return;
        }

        var id = Sys.DataStore.JoinPromiseId = entry.promise.promise.id;

        // A start that the server refused leaves the game on a blank screen, so its dialog leads back to the title.
        if (entry.status == PromiseStatus.UNSTARTED && await Sys.Repository.BeginPromise(
                id, onCloseErrorDialog: _ => SysErrorCtrl.Instance.SetErrorDialogOriginStep()) is null)
            return;

        var (status, character) = (Sys.Repository.GetMyStatusDataModel(), Sys.Repository.GetMyCharacterDataModel());
        if (await status is not { } myStatus || await character is not { } myCharacter)
        {
            SysErrorCtrl.Instance.SetErrorDialogOriginStep();
            return;
        }

        Sys.Repository.SetLiveData(entry.promise, myStatus, myCharacter, isTutorial: true);
        Sys.QyxScene.ReqJump(QyxDef.SUBSCENE_CHANGEBANK);
    }
}

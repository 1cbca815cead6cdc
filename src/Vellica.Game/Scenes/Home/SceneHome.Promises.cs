namespace Vellica.Game.Scenes.Home;

// The list of the promises that the player has reserved, and the way into the one that she chooses.
public sealed partial class SceneHome
{
    /// <summary>The menu's entry has sounded its own press, so only the shortcut sounds the panel.</summary>
    private void OpenPromiseList(SE sound)
    {
        HomeUI.PromiseResList.Open(null);
        Enter(RnoStatus.PromiseReserve, sound);
    }

    private async Task MovePromiseList()
    {
        var list = HomeUI.PromiseResList;
        if (list.IsClose)
        {
            await Resume(list.PlayPromiseDataModel);
            return;
        }

        await list.Move();
        if (!list.IsUpdate)
            return;
        list.UpdateFragReset();
        StartReqPromiseReserveNum().Forget();
    }

    private async Task StartReqPromiseReserveNum()
    {
        if (await Server.GetUnFinishedPromiseDataModels() is not { } promises || IsDestroyed)
            return;
        promiseDataList = promises;
        SetPromiseReserveNum(promises.Count(entry => entry.promise.IsFull));
    }

    /// <summary>Shows the promise-ready mark when some of her promises have all their members.</summary>
    // The badge's flag stays as the server sent it; the main step's mark follows that flag.
    private void SetPromiseReserveNum(int num) => HomeUI.SetPromiseResActive(num > 0);

    // The chosen promise is the one joined whatever comes of it, a refused start included.
    private async Task Resume(UnFinishedPromiseDataModel? chosen)
    {
        if (chosen is not null)
            Sys.DataStore.JoinPromiseId = chosen.promise.Id;
        switch (chosen?.status)
        {
            case PromiseStatus.UNSTARTED:
                await Server.BeginPromise(
                    chosen.promise.Id, _ => Play(chosen.promise),
                    () => _Rno = RnoStatus.PromiseReserveErrorDialog, _ => BackToMain());
                break;
            case PromiseStatus.UNFINISHED_INGAME:
                Play(chosen.promise);
                break;
            case PromiseStatus.FINISHED_RESULT when PromiseLaunch.PrepareShop(chosen.promise) is not null:
                Leave(JumpScene.JXShop, 0);
                break;
            default:
                BackToMain();
                break;
        }
    }

    // The live takes her status and character as the hub has read them.
    private void Play(PromiseDataModel promise)
    {
        PromiseLaunch.Prepare(promise, status: m_MyStatusDataModel, character: m_MyCharaDataModel);
        Leave(promise.IsLive ? JumpScene.Bank : JumpScene.Snapround, 0.5f);
    }
}

namespace Vellica.Game.Scenes.Title.Options;

// The asset update and the cache clear. Each holds the scene's step until its last dialog is closed.
public sealed partial class SceneOption
{
    private static Task Tell(string title, string message)
    {
        var closed = new TaskCompletionSource();
        Notices.Show(title, message, closed.SetResult);
        return closed.Task.WaitAsync(Token);
    }

    /// <summary>Waits for a flag of the screen, and clears it.</summary>
    private static async Task Take(Func<bool> flag, Action clear)
    {
        await Wait.Until(flag, Token);
        clear();
    }

    private async Task UpdateAssets()
    {
        OptionUI.StartUpdateInfoLoad();
        Indicator.SetDisp(true);
        await Wait.Until(OptionUI.CheckUpdateInfoLoad, Token);
        Indicator.SetDisp(false);
        if (!OptionUI.HasUpdateSucceeded)
        {
            await Tell("サーバ通信エラー", "更新データをかくにんできませんでした。\n接続状態をご確認ください。");
            return;
        }

        if (!OptionUI.CheckUpdate())
        {
            OptionUI.SetActiveUpdateUnnecessaryDialog(true);
            await Take(() => OptionUI.IsSelectUpdateDialog, () => OptionUI.IsSelectUpdateDialog = false);
            OptionUI.SetActiveUpdateUnnecessaryDialog(false);
            return;
        }

        OptionUI.OpenUpdateStartDialog();
        await Take(() => OptionUI.IsSelectUpdateDialog, () => OptionUI.IsSelectUpdateDialog = false);
        OptionUI.CloseUpdateStartDialog();
        if (OptionUI.IsDownload)
            await StartUpdateLoad();
    }

    // The gauge stands above the loading indicator's filter, so that its cancel button can be pressed.
    private async Task StartUpdateLoad()
    {
        OptionUI.OpenUpdateGaugeDialog();
        Indicator.SetDisp(true);
        OptionUI.StartUpdateLoad();
        while (true)
        {
            if (OptionUI.CheckUpdateLoadProgress())
            {
                Indicator.SetDisp(false);
                OptionUI.CloseUpdateGaugeDialog();
                OptionUI.OpenUpdateEndDialog();
                await Take(() => OptionUI.IsUpdateEndClose, () => OptionUI.IsUpdateEndClose = false);
                OptionUI.CloseUpdateEndDialog();
                return;
            }

            if (OptionUI.IsUpdateCancel)
            {
                OptionUI.IsUpdateCancel = false;
                Indicator.SetDisp(false);
                OptionUI.CloseUpdateGaugeDialog();
                OptionUI.OpenUpdateCancelDialog();
                await Take(() => OptionUI.IsUpdateCancelClose, () => OptionUI.IsUpdateCancelClose = false);
                OptionUI.CloseUpdateCancelDialog();
                return;
            }

            await Wait.NextFrame(Token);
        }
    }

    // The cache is deleted as soon as the player says yes; the options changed before are not kept.
    private async Task ClearCache()
    {
        OptionUI.OpenCacheClearDialog();
        await Take(() => OptionUI.IsSelectCacheClearDialog, () => OptionUI.IsSelectCacheClearDialog = false);
        OptionUI.CloseCacheClearDialog();
        if (!OptionUI.IsCacheClear)
            return;

        OptionUI.OpenCacheClearEndDialog();
        await Take(() => OptionUI.IsCacheClearEnd, () => OptionUI.IsCacheClearEnd = false);
        OptionUI.CloseCacheClearEndDialog();
        GameManager.Instance.PlaySE(SE.OK);
        await Close(QyxDef.SUBSCENE_TITLE);
    }
}

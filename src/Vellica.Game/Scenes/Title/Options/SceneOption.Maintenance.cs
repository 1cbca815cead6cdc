namespace Vellica.Game.Scenes.Title.Options;

// The asset update and the cache clear. Each holds the scene's step until its last dialog is closed.
public sealed partial class SceneOption
{
    private const string UpdateTitle = "データダウンロード";
    private const string CacheTitle = "キャッシュクリア";
    private const int Workers = 5;

    private static Task Tell(string title, string message)
    {
        var closed = new TaskCompletionSource();
        Notices.Show(title, message, closed.SetResult);
        return closed.Task.WaitAsync(Token);
    }

    private static Task<bool> Ask(string title, string message)
    {
        var answer = new TaskCompletionSource<bool>();
        Notices.Ask(title, message, () => answer.SetResult(true), () => answer.SetResult(false));
        return answer.Task.WaitAsync(Token);
    }

    private async Task UpdateAssets()
    {
        var downloader = DownloadAssets.Instance;
        if (!await StartUpdateInfoLoad())
            await Tell("サーバ通信エラー", "更新データをかくにんできませんでした。\n接続状態をご確認ください。");
        else if (!downloader.IsNeedDownload())
            await Tell(UpdateTitle, "データはすべてさいしんです。");
        else if (await Ask(UpdateTitle, $"{UpdateStartDialog.Megabytes(downloader.GetDownloadVolume())}MBのデータを\nダウンロードしますか？"))
            await Tell(UpdateTitle, await StartUpdateLoad());
    }

    private async Task<bool> StartUpdateInfoLoad()
    {
        var isChecked = false;
        Indicator.SetDisp(true);
        await StartRoutine(DownloadAssets.Instance.CheckDownloadAssets(succeeded => isChecked = succeeded));
        Indicator.SetDisp(false);
        return isChecked;
    }

    // Answers what to tell the player of how it ended.
    private async Task<string> StartUpdateLoad()
    {
        var downloader = DownloadAssets.Instance;
        var download = new DownloadRun(this, Workers);
        OptionUI.OpenUpdateGaugeDialog();
        while (download.Succeeded is null && !OptionUI.IsUpdateCancel)
        {
            OptionUI.SetUpdateProgressSize(downloader.MaxDownloadCount(), downloader.NowDownloadCount());
            await Wait.NextFrame(Token);
        }

        download.Stop();
        OptionUI.CloseUpdateGaugeDialog();
        return download.Succeeded switch
        {
            true => "ダウンロードがおわりました！",
            false => "ダウンロードにしっぱいしました。\n接続状態をご確認ください。",
            null => "ダウンロードをちゅうだんしました。",
        };
    }

    private async Task ClearCache()
    {
        if (!await Ask(CacheTitle, "キャッシュを削除しますか？\nアイドルのデータはきえません。"))
            return;
        GlobalDefine.DeleteCache();
        await Tell(CacheTitle, "キャッシュを削除しました。\nタイトルへ戻ります。");
        await Close(QyxDef.SUBSCENE_TITLE);
    }
}

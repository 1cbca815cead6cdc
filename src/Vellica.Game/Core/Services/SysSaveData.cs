namespace Vellica.Game.Core.Services;

/// <summary>The save-data front. It writes nothing: the options lie in the account record, and all else on the server.</summary>
public sealed class SysSaveData : Singleton<SysSaveData>
{
    public bool SaveEnable = true;

    /// <summary>Shows the save icon for a moment.</summary>
    public void Save()
    {
        if (!SaveEnable)
            return;
        Sys.CmnUI.CmnLoadingDialog.SaveIconEnable(true);
        Sys.CmnUI.CmnLoadingDialog.SaveIconEnable(false);
    }

    public void ClearSaveData()
    {
        Sys.DataStore.UserData.Init();
        Save();
        Log.Info("[DataClear] success");
    }

    public void Load()
    {
        // There is nothing of its own to read.
    }

    public void UnlockVerify() => Sys.DataStore.UserData.IdolRankInfo.UnlockVerify();

    protected override void Initialize()
    {
        Log.Warning("[SaveData] Initialize");
        UnlockVerify();
    }
}

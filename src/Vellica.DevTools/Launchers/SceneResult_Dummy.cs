namespace Vellica.DevTools.Launchers;

[DevTool("result", "the result of a live")]
public sealed class SceneResult_Dummy() : PromiseDummyScene(QyxDef.SUBSCENE_RESULT, LiveOffer)
{
    public BONUSLIVE_ID DebugResultItem;
    public uint DebugCoodePoint;
    public uint DebugLivePoint;
    public uint DebugSpLivePoint;
    public uint DebugCoin;
    public bool DebugBondChit;
    public LiveResultDataT.ResultType DebugClear;

    /// <summary>Whether the live counts as a play of the first mission of the story.</summary>
    public bool DebugMission;

    /// <summary>Makes the first mission of the story the one being played.</summary>
    /// <exception cref="StartupException">There are no missions.</exception>
    public static void DebugSetMissionData() => Sys.DataStore.UserData.AdvSystem.PlayMissionInfo =
        Sys.Repository.GetSoMissionData()?._Data.FirstOrDefault() ?? throw new StartupException("There are no missions.");

    protected override async Task Prepare()
    {
        await base.Prepare();
        SetDebugParam();
        if (DebugMission)
            DebugSetMissionData();
    }

    private void SetDebugParam()
    {
        var result = Sys.DataStore.LiveData;
        (Selection.CoordScore, Selection.BonusLiveId) = (DebugCoodePoint, DebugResultItem);
        (result.LiveScore, result.BonusLiveScore) = (DebugLivePoint, DebugSpLivePoint);
        (result.Coin, result.Result) = (DebugCoin, DebugClear);
        Sys.DataStore.UserData.BondchitUnlock.DebugOpen = DebugBondChit;
    }
}

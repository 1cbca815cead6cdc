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

    protected override async Task Prepare()
    {
        await base.Prepare();
        SetDebugParam();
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

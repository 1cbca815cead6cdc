/*
 * Boots a live directly with the settings in the launcher's public fields. Prepare reads the
 * replacement tables and copies the other settings into the shared Selection and the sound
 * volumes; Adjust then passes the tables to the scene and boots it. The field _testData carries
 * them from one step to the other.
 */
using Vellica.Game.Data.Master;

namespace Vellica.DevTools.Launchers;

[DevTool("live", "a live of any type, danced by the official idols")]
public sealed class SceneIngame_Dummy() : AbstractDummyScene(QyxDef.SUBSCENE_INGAME)
{
    public ItemGenreType TeamGenre = ItemGenreType.IGenreT_LOVELY;
    /// <summary>
    /// Goes into Selection.StageId.
    /// </summary>
    public int BgmNo = 1;
    public int DraimorphNo = 1;
    public int IsGold;
    public int GlowvaneTime;
    public SELECT_LIVE_ID LiveType = SELECT_LIVE_ID.TV_LIVE;
    public BONUSLIVE_ID BonusLiveId;
    public float SoundVolume = 1;

    /// <summary>Whether the files below stand in for the song's script and charts; without it they are read but not used.</summary>
    public bool DebugUseTestData;

    // Files, each in place of the song's own.
    public string DebugActionData = "";
    public string DebugRhythmData1 = "";
    public string DebugRhythmData2 = "";
    public string DebugRhythmData3 = "";
    public string DebugRunwayData = "";
    public string DebugSomneltimeData = "";

    private SceneIngame.TestData? _testData;

    /// <exception cref="StartupException">A file cannot be read.</exception>
    protected override Task Prepare()
    {
        // The files are read before the flag is looked at, so an unreadable one stops the launch
        // even when DebugUseTestData is off.
        _testData = new(ReadTable<SO_ActionData>(DebugActionData), ReadTable<SO_RhythmAction3GameStruct>(DebugRhythmData1),
            ReadTable<SO_RhythmAction3GameStruct>(DebugRhythmData2), ReadTable<SO_RhythmAction3GameStruct>(DebugRhythmData3),
            ReadTable<SO_RunwayActionData>(DebugRunwayData), ReadTable<SO_SomneltimeActionData>(DebugSomneltimeData));
        if (!DebugUseTestData)
            _testData = null;

        (Selection.TeamGenre, Selection.StageId, Selection.DraimorphNo) = (TeamGenre, BgmNo, DraimorphNo);
        (Selection.IsGold, Selection.GlowvaneTime) = (IsGold, GlowvaneTime);
        (Selection.SelectLiveId, Selection.BonusLiveId) = (LiveType, BonusLiveId);
        // The ids are those already in Selection, since this launcher sets none; each brand lands
        // at the index of its id.
        Selection.CharaBrand = Array.ConvertAll(Selection.CharaId, BrandOf);
        Sys.Atom.SetBgmVolume(SoundVolume);
        Sys.Atom.SetSeVolume(SoundVolume);
        Sys.Atom.SetVoiceVolume(SoundVolume);
        return Task.CompletedTask;
    }

    protected override void Adjust()
    {
        var live = (SceneIngame)_OwnerScene;
        live.DebugUseTestData = _testData;
        live.BootDirect();
    }

    /// <summary>
    /// An id with no official character, no top or no master data for the top gives brand 0 instead
    /// of failing.
    /// </summary>
    private static ItemBrandType BrandOf(int official) =>
        (ItemBrandType)(MasterDataManager.Instance.GetOfficialCharacter(official)?.tops?.MasterData?.BrandNumber ?? 0);
}

using Vellica.Game.Data.Master;

namespace Vellica.DevTools.Launchers;

[DevTool("live", "a live of any type, danced by the official idols")]
public sealed class SceneIngame_Dummy() : AbstractDummyScene(QyxDef.SUBSCENE_INGAME)
{
    public ItemGenreType TeamGenre = ItemGenreType.IGenreT_LOVELY;
    public int BgmNo = 1;
    public int DraimorphNo = 1;
    public int IsGold;
    public int GlowvaneTime;
    public SELECT_LIVE_ID LiveType = SELECT_LIVE_ID.TV_LIVE;
    public BONUSLIVE_ID BonusLiveId;
    public float SoundVolume = 1;

    /// <summary>A file with an action script, to be played in place of the song's.</summary>
    public string DebugActionData = "";

    protected override Task Prepare()
    {
        (Selection.TeamGenre, Selection.StageId, Selection.DraimorphNo) = (TeamGenre, BgmNo, DraimorphNo);
        (Selection.IsGold, Selection.GlowvaneTime) = (IsGold, GlowvaneTime);
        (Selection.SelectLiveId, Selection.BonusLiveId) = (LiveType, BonusLiveId);
        Selection.CharaBrand = Array.ConvertAll(Selection.CharaId, BrandOf);
        Sys.Atom.SetBgmVolume(SoundVolume);
        Sys.Atom.SetSeVolume(SoundVolume);
        Sys.Atom.SetVoiceVolume(SoundVolume);
        return Task.CompletedTask;
    }

    protected override void Adjust(SceneBase scene)
    {
        if (DebugActionData != "")
            ((SceneIngame)scene).DebugUseTestData = new(AssetJson.Read<SO_ActionData>(File.ReadAllBytes(DebugActionData)));
    }

    private static ItemBrandType BrandOf(int official) =>
        (ItemBrandType)(MasterDataManager.Instance.GetOfficialCharacter(official)?.tops?.MasterData?.BrandNumber ?? 0);
}

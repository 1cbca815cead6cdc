using Vellica.Game.Live.Play.Scripts;

namespace Vellica.Game.Live.Presentation;

/// <summary>Loading: which live is played decides what is built and which manager loads it.</summary>
public sealed partial class QyxCharaController
{
    public bool Load(int[] music_no, int dramorph_no, List<ActionDataStruct>[] act_data_list, int is_all)
    {
        if (NewActDataList is null)
            (NewActDataList, ParadeMusicNo) = ([.. act_data_list.SelectMany(script => script)], [.. music_no]);
        return Load(music_no[0], dramorph_no, NewActDataList, is_all);
    }

    /// <param name="is_all">0 when the costume change has already loaded the idols, the tables and the stage.</param>
    public bool Load(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all)
    {
        Director.SetDramorphNo(dramorph_no);
        IsLoadAll = is_all != 0;
        if (Manager is null && !IsLoadAll)
            QyxChangeBankController.Existing?.Destroy();

        switch (Live)
        {
            case SELECT_LIVE_ID.PAIR_LIVE:
                PrepareCast(PairManager.Instance.NumberOfChara, countFirst: true);
                LoadPair(music_no, dramorph_no, act_data_list, is_all);
                return true;
            case SELECT_LIVE_ID.SUPER_LUM_HOUR:
                PrepareGuests(LumhoursManager.Instance);
                LoadLumhour(music_no, dramorph_no, act_data_list, is_all);
                return true;
            case SELECT_LIVE_ID.ZENTH_CHALLENGE:
                PrepareGuests(ZenthliveManager.Instance);
                LoadZenthChallenge(music_no, dramorph_no, act_data_list, is_all);
                return true;
            case SELECT_LIVE_ID.ZENTH_GP:
                PrepareGuests(ZenthGPManager.Instance);
                if (IsLoadAll)
                    StageManager.Instance.Load();
                LoadZenthGP(music_no, dramorph_no, act_data_list, is_all);
                return true;
            case SELECT_LIVE_ID.SOMNEL_PARADE:
                // The parade's manager hands its bank to the director at the end of its own load.
                PrepareCast(ParadeManager.Instance.NumberOfChara, countFirst: false);
                pm = ParadeManager.Instance;
                pm.Load(ParadeMusicNo, dramorph_no, act_data_list, is_all);
                return true;
            case SELECT_LIVE_ID.SOMNEL_THERATR:
                tm ??= PrepareTheater();
                return tm.Load(music_no, dramorph_no, act_data_list, is_all);
            default:
                tv ??= PrepareTVLive(music_no);
                return tv.Load(music_no, dramorph_no, act_data_list, is_all);
        }
    }

    /// <summary>Loads the live of two, and the effects that its clips set off.</summary>
    public void LoadPair(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all)
    {
        pair = PairManager.Instance;
        LoadAndHandOver(pair, music_no, dramorph_no, act_data_list, is_all, pair.MakeEffectFilenameFromMotionData);
    }

    /// <summary>Loads the Lumhour live, which has one song whatever number is passed, with its stage and watch.</summary>
    public void LoadLumhour(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all)
    {
        im = LumhoursManager.Instance;
        LoadAndHandOver(im, 1, dramorph_no, act_data_list, is_all, im.MakeEffectFilenameFromMotionDataLumhour);
        StageManager.Instance.LoadLumhour();
        im.LoadEffect();
    }

    /// <summary>Loads the Zenth challenge, whose scenes are counted apart from those of the ordinary lives.</summary>
    public void LoadZenthChallenge(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all)
    {
        gm = ZenthliveManager.Instance;
        LoadAndHandOver(gm, music_no, dramorph_no, act_data_list, is_all, gm.MakeEffectFilenameFromMotionDataZenthlive);
        StageManager.Instance.LoadZenth();
        gm.LoadEffect();
    }

    public void LoadZenthGP(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all)
    {
        var manager = zenth_gp_m = ZenthGPManager.Instance;
        LoadAndHandOver(manager, music_no, dramorph_no, act_data_list, is_all, manager.MakeEffectFilenameFromMotionDataZenthGP);
        manager.LoadEffect();
    }

    /// <summary>Loads the parade's five songs from <see cref="ParadeMusicNo"/> and begins the parade in the director.</summary>
    public void LoadParade(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all)
    {
        pm = ParadeManager.Instance;
        pm.Load(ParadeMusicNo, dramorph_no, act_data_list, is_all);
        Director.SetMotionBank(pm.Mode);
    }

    public void LoadResident()
    {
        Director.StageNo = StageManager.Instance.StageType;
        Director.LoadMotionData();
        Director.LoadCharacterPartsData();
        Director.LoadModelData();
        Director.LoadFaceIndexData();
        Director.LoadFaceAccentData();
        Director.LoadHairStyleData();
        Director.LoadHairColorData();
        Director.LoadMakeupData();
        Director.LoadGlassData();
        Director.LoadWordEndingData();
        Director.LoadHairItemOffsetData();
        Director.LoadEyeGlassOffsetData();
        Director.LoadBasepose();
        Director.LoadActionSettingDataBase();
        Director.LoadLightUpdateItemList();
        Director.LoadLightUpdateRimLight();
    }

    /// <summary>Loads a live that loads in one call, then hands its bank to the director with the effects of its clips.</summary>
    private static void LoadAndHandOver(
        LiveManager manager, int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all,
        Action makeEffectFileList)
    {
        manager.Load(music_no, dramorph_no, act_data_list, is_all);
        manager.HandOverBank(makeEffectFileList);
    }

    /// <summary>
    /// Builds the idols of a live that loads in one call and says how many perform, unless the costume change has done both.
    /// The pair is counted before its idols are built, the parade after.
    /// </summary>
    private void PrepareCast(int idols, bool countFirst)
    {
        if (!IsLoadAll)
            return;

        LoadResident();
        StageManager.Instance.Load();
        if (countFirst)
            Director.NumberOfCharaMax = idols;
        Director.LoadCharaNotAll(6);
        if (!countFirst)
            Director.NumberOfCharaMax = idols;
    }

    /// <summary>
    /// Builds the idols and guests of a closet live. A full load of a live of two puts the stage in its Zenth mode at once;
    /// after the costume change that waits for <see cref="Init"/>.
    /// </summary>
    private void PrepareGuests(ClosetLiveManager manager)
    {
        if (IsLoadAll)
            LoadResident();
        manager.LoadCast(Require<TavoroEditCtrl>(), IsLoadAll);
        if (IsLoadAll && manager is SoloLiveManager)
            StageManager.Instance.IsZenthlive = true;
    }

    private TheaterManager PrepareTheater()
    {
        var theater = TheaterManager.Instance;
        theater.SetLoadNo(IsLoadAll ? TheaterManager.LoadStep.Idols : TheaterManager.LoadStep.Motions);
        return theater;
    }

    private TVLiveManager PrepareTVLive(int music_no)
    {
        if (!IsLoadAll)
            Director.SetVisibleAll(true);

        var tv = TVLiveManager.Instance;
        tv.SetLoadNo(IsLoadAll ? TVLiveManager.LoadStep.Idols : TVLiveManager.LoadStep.Motions);
        tv.SetSixLive(music_no == TVLiveManager.SixIdolSong);
        return tv;
    }
}

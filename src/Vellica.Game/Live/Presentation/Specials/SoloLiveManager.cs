namespace Vellica.Game.Live.Presentation.Specials;

/// <summary>A live of the player's idol and one guest, on a stage that is put together from parts.</summary>
public abstract class SoloLiveManager : ClosetLiveManager
{
    public override int NumberOfChara => 2;

    protected override int Party => 1;

    /// <summary>The table from which her super glow costume is chosen.</summary>
    protected abstract int Season { get; }

    public override bool Load(int music_no, int dramorph_no, List<ActionDataStruct> act_data_list, int is_all)
    {
        Director.LoadBasePosition();
        var song = ListSong(music_no);
        MotionList.Load(FetchMotionList, NumberOfChara, set => $"motion_list{song:0000}_" + (set == 0 ? "00" : "98"));
        ReadScript(dramorph_no, act_data_list);
        LoadMotionBank(m_MotionManager.MotionInputList);
        LoadGlowCostumes(SuperLumiflareFileList, Party, Season);
        return true;
    }

    public override void Init()
    {
        Director.SetVisibleMic(true);
        Director.InitLumiflareModel(SuperLumiflareFileList, is_super_lumiflare: true);
        Director.SetVisibleSuperLumiflareMic(true);
        Director.SetVisible(0, true);
        Director.SetVisible(Guest, true);
        Closet.Init();
        InitMotions();
        WaitInTheWings();
    }

    /// <summary>Gives the player's idol the first set of clips and the guest the second; the places between stay empty.</summary>
    public override void SetMotion()
    {
        SetMotion(Director.Charas[0], 0);
        SetMotion(Director.Charas[Guest], 1);
    }

    protected abstract QyxMotionListData? FetchMotionList(string name);

    /// <summary>The song whose lists are read for a load of this song.</summary>
    protected abstract int ListSong(int music_no);

    /// <summary>Loads the closet's effects; the controller loads the stage first.</summary>
    public abstract bool LoadEffect();

    /// <summary>Builds the effects of the bank's clips and gives the idols their clips.</summary>
    protected abstract void InitMotions();

    protected override void LoadEntry(MotionManager.MotionInputListT request, QyxDataBaseAnime.DataT[] entry) =>
        LoadEach(entry, m_MotionManager.LoadMotionXJ, MotionLists.Special, MotionList, request.tag_name);
}

namespace Vellica.Game.Live.Presentation.Specials;

/// <summary>A live of five idols that ends on wings, under the bells.</summary>
public abstract class SomnelLiveManager : LiveManager
{
    public override int NumberOfChara => TheaterFinaleManager.Idols;

    protected TheaterFinaleManager m_FinaleManager => field ??= Require<TheaterFinaleManager>();

    public override void UpdateSub(float delta_time) => m_FinaleManager.UpdateSub(delta_time);

    public void StartVaeru() => m_FinaleManager.StartVaeru();

    public void PlayEffect(string name) => m_FinaleManager.PlayEffect(name);

    public override void Init()
    {
        Director.SetVisible(true);
        m_FinaleManager.Init();
        Director.InitLumiflareModel(LumiflareFileList, is_super_lumiflare: false);
        InitMotions();
        WaitInTheWings();
    }

    protected override void ReleaseExtras() => m_FinaleManager.Release();

    /// <summary>Whether a tag of a song's list is one of the finale's, which lie with the special motions.</summary>
    protected static bool IsFinaleTag(string? tag) =>
        MotionLists.IsNumbered(tag, 10, 13) || tag is "MOTION_NO_16" or "MOTION_NO_20";

    protected static string CommonList(int idol) => $"common_motion_list_{idol:00}";

    /// <summary>Builds the effects of the bank's clips and gives the idols their clips.</summary>
    protected abstract void InitMotions();

    /// <summary>Lists the events of the bank's clips.</summary>
    protected abstract void MakeEffectFileList();

    /// <summary>Loads the glow costumes, the effects that the bank's clips set off, and the finale of a song.</summary>
    /// <returns>What the finale answers.</returns>
    protected bool LoadFinale(int song)
    {
        LoadGlowCostumes();
        Director.LoadEffect();
        return m_FinaleManager.Load(song);
    }
}

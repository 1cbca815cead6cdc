namespace Vellica.Game.Director;

public sealed partial class TavoroChara3DManager
{
    public bool IsChangeBank { get; set; }

    public bool IsZenthlive { get; set; }

    public bool IsTaktZenthlive { get; set; }

    public bool IsZenthGP { get; set; }

    public bool IsLumhour { get; set; }

    public bool IsPair { get; set; }

    public bool IsParade { get; set; }

    public bool IsVaeru { get; set; }

    /// <summary>The camera follows the player's idol; the TV-live and theater managers ask for it on some songs.</summary>
    public bool IsFocusChara0 { get; private set; }

    /// <summary>The idols walk the runway: they move forward each frame and the camera follows the walk.</summary>
    public bool IsRunway { get; private set; }

    public bool IsRunwayStart { get; set; }

    public bool Is6Runway { get; set; }

    public bool IsDramorph { get; set; }

    public bool IsMemberAppeal { get; set; }

    public bool IsNotSetCameraSpMotionPlay { get; set; }

    public bool IsLumiflareChange { get; set; }

    /// <summary>The player has chosen to skip the change of costume in the show before a live.</summary>
    public bool IsChangeBankSkipped { get; set; }

    /// <summary>The song's Dramorph number: some motion events only play for one.</summary>
    public int DramorphNo { get; private set; }

    public int RunwayCount { get; private set; }

    public int ParadeActionIdx { get; set; }

    /// <summary>How far the six idols have come along their runway.</summary>
    public Vector3 Runway6SavePos { get; private set; }

    public TavoroCameraCtrl? CameraCtrl { get; set; }

    /// <summary>Begins a live of this kind. Its manager gives the idols their clips itself.</summary>
    public void SetMotionBank(LiveMode mode)
    {
        SetMode(mode);
        RunwayCount = 0;
        if (IsParade)
            ParadeActionIdx = 0;
    }

    public void SetNowRunway(bool is_runway) => IsRunway = is_runway;

    public bool GetNowRunway() => IsRunway;

    /// <summary>Held until the next live begins: the mode's hand-over clears it.</summary>
    public void SetFocusChara0(bool enable) => IsFocusChara0 = enable;

    public void SetDramorphNo(int dramorph_no) => DramorphNo = dramorph_no;

    public void SetMemberAppeal() => IsMemberAppeal = true;

    public void SetZenthLiveTakt() => IsTaktZenthlive = true;

    public void ParadeNextAction() => ParadeActionIdx++;

    /// <summary>Puts the chosen wings on the idols, in the lives that have wings.</summary>
    public void StartVaeru() => (QyxCharaController.Instance.Manager as SomnelLiveManager)?.StartVaeru();

    public void StartVaeru2()
    {
        // The wings start through StartVaeru; this second switch of the script starts nothing.
    }

    /// <summary>Plays an illusion of the theater; the parade has none for the script to ask for.</summary>
    public void PlayEffect(string name) => (QyxCharaController.Instance.Manager as TheaterManager)?.PlayEffect(name);

    /// <summary>Appends a scene of the parade to everyone's bank.</summary>
    public void AddMotionParade(int scene_index)
    {
        foreach (var chara in Cast)
            chara.Anime.AddAnimationClip(ParadeManager.Instance.GetMotionBank(scene_index, chara.Index).Anime);
    }

    /// <summary>The argument is for the idols: the live counts as a Zenth live either way.</summary>
    public void SetZenthLive(bool enable)
    {
        IsZenthlive = true;
        foreach (var chara in Everyone)
            chara.IsZenthlive = enable;
    }

    private void SetMode(LiveMode mode)
    {
        IsChangeBank = mode == LiveMode.ChangeBank;
        IsZenthGP = mode == LiveMode.ZenthGP;
        IsLumhour = mode == LiveMode.Lumhour;
        IsZenthlive = mode == LiveMode.Zenth || IsZenthGP || IsLumhour;
        IsPair = mode == LiveMode.Pair;
        IsParade = mode == LiveMode.Parade;
        IsTaktZenthlive = IsVaeru = IsFocusChara0 = IsMemberAppeal = IsRunwayStart = false;
    }
}

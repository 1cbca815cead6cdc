namespace Vellica.Game.Director;

public sealed partial class TavoroChara3DManager
{
    private static readonly Chara3DModel[] GlowParts =
    [
        Chara3DModel.Tops, Chara3DModel.Bottoms, Chara3DModel.Shoes, Chara3DModel.HairAccessory, Chara3DModel.Leg,
        Chara3DModel.Tights, Chara3DModel.MicStand, Chara3DModel.MicTakt, Chara3DModel.Mic,
    ];

    public void SetVisibleLumiflare(int charaNo, Chara3DModel parts, bool enable) =>
        GetChara(charaNo)?.SetVisibleLumiflare(parts, enable);

    public void SetVisibleSuperLumiflare(int charaNo, Chara3DModel parts, bool enable) =>
        GetChara(charaNo)?.SetVisibleSuperLumiflare(parts, enable);

    /// <summary>Swaps the performers' outfits for the glow costume, or back.</summary>
    public void SetVisibleLumiflare(bool visible)
    {
        foreach (var chara in Performers)
            chara.SetVisibleLumiflare(visible);
    }

    public void SetVisibleSuperLumiflare(bool visible)
    {
        foreach (var chara in Performers)
            chara.SetVisibleSuperLumiflare(visible);
    }

    public void ChangeLumiflare() => SetVisibleLumiflare(true);

    public void SetLumiflareEmission(int emission)
    {
        // Meant to do nothing: the glow costumes' light-up animation sets their glow.
    }

    public void RestoreLumiflare()
    {
        // Meant to do nothing: ResetLumiflareParts gives the idols their own outfits back.
    }

    public void SetRimLightBright(float brightness)
    {
        // Meant to do nothing: the viewer's rim-light ramp reports here, and the idols keep the rim of their materials.
    }

    /// <summary>The hand mic stays hidden until the live shows it.</summary>
    public void ChangeSuperLumiflare()
    {
        SetVisibleSuperLumiflare(true);
        SetVisibleSuperLumiflareMicOnly(false);
    }

    public void StartLumiflareLightup()
    {
        foreach (var chara in Performers)
            chara.LumiflareChange.StartChange();
    }

    public void StartSuperLumiflare()
    {
        foreach (var chara in Performers)
            chara.SuperLumiflareChange.StartChange();
    }

    public void StopLumiflareAnim()
    {
        foreach (var chara in Performers)
            chara.LumiflareChange.StopLumiflareAnim();
    }

    public void SetLumiflareLightup(bool flag)
    {
        if (flag)
            StartSuperLumiflare();
        else
            StopLumiflareAnim();
    }

    public void SetVisibleLumiflareModel(bool visible) => Show(Performers, Costume.Glow, GlowParts, visible);

    public void SetVisibleLumiflareMic(bool visible) => Show(Performers, Costume.Glow, MicProps, visible);

    public void SetVisibleLumiflareMicOnly(bool visible) => Show(Performers, Costume.Glow, [Chara3DModel.Mic], visible);

    public void SetVisibleSuperLumiflareModel(bool visible) => Show(Performers, Costume.SuperGlow, GlowParts, visible);

    public void SetVisibleSuperLumiflareMic(bool visible) => Show(Performers, Costume.SuperGlow, MicProps, visible);

    public void SetVisibleSuperLumiflareMicOnly(bool visible) => Show(Performers, Costume.SuperGlow, [Chara3DModel.Mic], visible);

    /// <summary>As the glow change begins, the mics of the first two collections are put away in an ordinary live.</summary>
    public void StartLumiflareMic()
    {
        var isBatonSong = Live is { SelectLiveId: SELECT_LIVE_ID.TV_LIVE, StageId: TUNE_ALVENA_ID or TUNE_BRESKO_ID };
        var keepsMic = IsPair || IsZenthlive || Live.SelectLiveId == SELECT_LIVE_ID.ZENTH_GP || isBatonSong;
        SetVisible(0, Chara3DModel.Mic, keepsMic || Live.CharaTopsCollection is not (1 or 2));
    }

    /// <summary>Swaps one group of an idol's parts for the super glow costume's, or back.</summary>
    public void ChangeSuperLumiflareParts(int chara_id, string parts, bool enable)
    {
        if (GetChara(chara_id) is not { } chara)
            return;
        Chara3DModel[] slots = parts switch
        {
            "ACCESSORY" => [Chara3DModel.HairAccessory],
            "TOPS" => [Chara3DModel.Tops, Chara3DModel.Bottoms, Chara3DModel.MicTakt, Chara3DModel.MicStand],
            "SHOES" => [Chara3DModel.Shoes, Chara3DModel.Tights, Chara3DModel.Leg],
            _ => [],
        };
        Show(chara, Costume.Normal, slots, !enable);
        Show(chara, Costume.SuperGlow, slots, enable);
    }

    /// <summary>Puts the performers back in their own outfits.</summary>
    public void ResetLumiflareParts()
    {
        if (IsZenthGP)
            ZenthGPManager.Existing?.SetZenthTiaraModel(false);
        Show(Performers, Costume.Normal, GlowParts, true);
        SetVisibleLumiflareModel(false);
        SetVisibleSuperLumiflareModel(false);
    }

    public bool LoadLightupDB(int charaNo) => Charas[charaNo].Edit.LoadLightupDB();

    public bool LoadVaeruLightupDB(int charaNo) => Charas[charaNo].Edit.LoadVaeruDB();

    /// <summary>Lights up what an idol wears as her own outfit, and her wings.</summary>
    public void ChangeLumiflare2(int charaNo)
    {
        Charas[charaNo].Edit.StartChange();
        Charas[charaNo].Edit.StartVaeru();
    }

    public void ResetLumiflare(int charaNo)
    {
        Charas[charaNo].Edit.ResetLumiflareAnimation();
        Charas[charaNo].Edit.ResetVaeruAnimetion();
    }
}

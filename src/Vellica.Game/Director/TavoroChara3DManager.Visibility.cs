namespace Vellica.Game.Director;

public sealed partial class TavoroChara3DManager
{
    public const float OUTLINE_MENU_RATIO = 0.75f;
    public const float OUTLINE_INGAME_RATIO = 0.7f;

    private const float OutlineUnit = 1f / 1024;

    // Degrees to radians, as the outline's width has always been reckoned.
    private const float Radians = 0.017453292f;

    // The outline's values in the idols' materials, by name and by the id that is written each frame.
    private const string _OutlineThicknessX = "_regOutlineThicknessX";
    private const string _OutlineThicknessY = "_regOutlineThicknessY";
    private const string _OutlineZBias = "_regOutlineZBias";

    private static readonly ShaderProperty _OutlineThicknessX_ID = _OutlineThicknessX;
    private static readonly ShaderProperty _OutlineThicknessY_ID = _OutlineThicknessY;
    private static readonly ShaderProperty _OutlineZBias_ID = _OutlineZBias;

    /// <summary>The field of view, in degrees, at which outlines have their nominal width.</summary>
    public float m_BaseFov { get; set; } = 30;

    /// <summary>The camera's field of view when an outline was last written, in degrees.</summary>
    public float m_Fov { get; set; } = 30;

    public float m_CharacterOutlineFactor { get; set; } = 1;

    /// <summary>Kept with the outline values for the tools that tune them; the width rule reads neither.</summary>
    public float m_Falloff { get; set; } = 30;

    public float m_DepthBias { get; set; }

    public float m_Ratio { get; private set; } = 1.2f;

    public bool GetActive(int charaNo) => GetChara(charaNo)?.Active ?? false;

    /// <summary>Shows or hides an idol, and starts or stops her motion with it.</summary>
    public void SetActive(int charaNo, bool active) => Charas[charaNo].SetActive(active);

    public void SetActive(bool active)
    {
        foreach (var chara in Everyone)
            chara.SetActive(active);
    }

    public void SetVisible(int charaNo, bool visible) => GetChara(charaNo)?.SetVisible(visible);

    public void SetVisible(int charaNo, Chara3DModel parts, bool enable) => GetChara(charaNo)?.SetVisible(parts, enable);

    public void SetVisible(bool visible)
    {
        foreach (var chara in Performers)
            chara.SetVisible(visible);
    }

    public void SetVisibleAll(bool visible)
    {
        foreach (var chara in Everyone)
            chara.SetVisible(visible);
    }

    /// <summary>Shows those who open the selected kind of live, and hides those who come on later.</summary>
    /// <param name="visible">Not read: the kind of live alone says who is shown.</param>
    public void SetVisibleStartFormation(bool visible)
    {
        var (opening, cast) = Live.SelectLiveId switch
        {
            SELECT_LIVE_ID.ZENTH_CHALLENGE or SELECT_LIVE_ID.SUPER_LUM_HOUR => (1, 4),
            SELECT_LIVE_ID.ZENTH_GP or SELECT_LIVE_ID.SOMNEL_THERATR or SELECT_LIVE_ID.SOMNEL_PARADE => (3, 5),
            _ => (3, LiveCastSize),
        };
        for (var i = 0; i < cast; i++)
            SetVisible(i, i < opening);
    }

    public void SetVisibleMic(bool visible) => Show(Performers, Costume.Normal, MicProps, visible);

    public void SetVisibleMicOnly(bool visible) => Show(Performers, Costume.Normal, [Chara3DModel.Mic], visible);

    public void SetScale(float value)
    {
        foreach (var chara in Performers)
            chara.SetScale(value);
    }

    public void SetNumberOfLight(int numLight) => Shader.Globals.SetVector("SSParam0", new Vector4(numLight, 0, 0, 0));

    public void SetOutlineMenu() => m_Ratio = OUTLINE_MENU_RATIO;

    public void SetOutlineIngame() => m_Ratio = OUTLINE_INGAME_RATIO;

    public void UpdateOutline()
    {
        foreach (var chara in Everyone)
        {
            if (chara.Active)
                chara.UpdateOutline();
        }
    }

    public void SetOutlineCamera(SceneObject? camera, float near, float far)
    {
        // Meant to do nothing: each idol's outline measures her distance from the camera she was given when made.
    }

    public void SetOutlineSize(float near, float far)
    {
        // Meant to do nothing: the outline widths come from each idol's own outline settings.
    }

    public void StartUruUruEye()
    {
        // Meant to do nothing: the moist eyes start from the facial steps of each idol's motion.
    }

    public void StopUruUruEye()
    {
        // Meant to do nothing: the moist eyes stop from the facial steps of each idol's motion.
    }

    public void LateUpdateSub(float deltaTime)
    {
        // Meant to do nothing: each idol runs her own after-animation step.
    }

    public void ChangePartsListClear()
    {
        // Meant to do nothing: part changes are awaited one by one through ChangePartsAsync, so no list is kept.
    }

    public void MakePartsFileName()
    {
        // Meant to do nothing: the part file names come from the idols' part records when they are dressed.
    }

    public void RequestLoadParts()
    {
        // Meant to do nothing: ChangePartsAsync loads each part as it is asked for.
    }

    /// <summary>Writes an outline that thins as the camera widens, and is as many pixels wide across as down.</summary>
    /// <param name="falloff">Not read; the part components hand it over with each material's thickness.</param>
    /// <param name="outline_factor">Not read: the width follows the director's own character factor.</param>
    public void BindOutline(Material? material, float thickness, float falloff, float depthBias, float outline_factor)
    {
        if (material is null)
            return;
        m_Fov = Sys.CmnUI.Camera3D.FieldOfView;
        var (seen, current) = (m_BaseFov * Radians, m_Fov * Radians);
        var halfway = seen + (current - seen) * 0.5f;
        var zoom = MathF.Tan(seen * 0.5f) / MathF.Tan(halfway * 0.5f);
        var width = m_CharacterOutlineFactor * (zoom * thickness * OutlineUnit * m_Ratio);
        var (wide, high) = ((float)Screen.Width, (float)Screen.Height);
        var aspect = wide / high;
        material.SetFloat(_OutlineThicknessX_ID, aspect < 1 ? width : high / wide * width);
        material.SetFloat(_OutlineThicknessY_ID, aspect < 1 ? aspect * width : width);
        material.SetFloat(_OutlineZBias_ID, depthBias);
    }

    private static void Show(IdolRange idols, Costume costume, ReadOnlySpan<Chara3DModel> slots, bool visible)
    {
        foreach (var chara in idols)
            Show(chara, costume, slots, visible);
    }

    private static void Show(TavoroChara3D chara, Costume costume, ReadOnlySpan<Chara3DModel> slots, bool visible)
    {
        foreach (var slot in slots)
        {
            if (costume == Costume.Normal)
                chara.SetVisible(slot, visible);
            else if (costume == Costume.Glow)
                chara.SetVisibleLumiflare(slot, visible);
            else
                chara.SetVisibleSuperLumiflare(slot, visible);
        }
    }

    private enum Costume { Normal, Glow, SuperGlow }
}

namespace Vellica.Game.Live.Stage.Post;

/// <summary>Moves the filters from their current values to those of the selected bloom action.</summary>
public abstract class QyxBloomControlBase : Component
{
    private VodezPostEffect? m_scene_renderer_controller;
    private BloomAnimationControl m_bloom_anim_ctr;

    /// <summary>The resting look, which every kind of live starts from.</summary>
    protected static readonly BloomAnimationState BaseBloom = new(2.4f, new(1, 0.25f, 0.75f), new(0.72f, 15, 4));

    /// <summary>The softer look while the stage is lit up.</summary>
    protected static readonly BloomAnimationState LitBloom = new(1.5f, new(1, 0.4f, 0.6f), new(0.8f, 12.5f, 3));

    /// <summary>The wide look of the second glow costume.</summary>
    protected static readonly BloomAnimationState GlowBloom = new(3, new(0.82f, 0.42f, 0.3f), new(0.6f, 16, 0.75f));

    protected static readonly ColorCorrectionAnimationState BaseLevels = new(1.75f, 0.05f, 1, 0.05f, 1);

    protected static readonly ColorCorrectionAnimationState LitLevels = new(1.4f, 0.05f, 1, 0, 0.95f);

    protected static readonly ColorCorrectionAnimationState GlowLevels = new(2.6f, 0.05f, 1, 0.05f, 1);

    /// <summary>The selected action; 0 is none.</summary>
    protected int m_anime_type { get; private set; }

    public static float GetAnimationScale(float scale, float target, float start) => (target - start) * scale + start;

    public void Initialize(VodezPostEffect scene_renderer_controller) =>
        (m_scene_renderer_controller, m_anime_type, m_bloom_anim_ctr) = (scene_renderer_controller, 0, default);

    /// <summary>Keeps the selected action and the animation as they stand; the hub only forgets the control.</summary>
    public void Release()
    {
    }

    /// <summary>An action is armed anew at every update while it is selected, so the values only ever approach it.</summary>
    public void SetAnimeType(int anime_type) => m_anime_type = anime_type;

    public void UpdateSub(float elapsed)
    {
        BloomAnimationProc();
        BloomUpdate(elapsed);
    }

    public abstract void BloomAnimationProc();

    /// <param name="weights">Of the picture, the half-size blur, the quarter-size blur, and a fourth that is never written.</param>
    /// <param name="high_pass">Threshold, exponent, factor, and a fourth that is never written.</param>
    /// <param name="end_st">Whether the bloom stays on when the animation ends.</param>
    public void SetupBloomAnime(float animation_time, float dispersion, Vector4 weights, Vector4 high_pass, bool end_st)
    {
        if (m_scene_renderer_controller is not { m_Bloom: { } bloom, m_HighPass: { } highPass })
            return;

        ref var run = ref m_bloom_anim_ctr;
        (run.flag, run.end_st, run.control_time, run.animation_time) = (true, end_st, 0, animation_time);
        run.start = run.org = new(bloom.GetDispersion(), bloom.GetBlendWeights(), highPass.GetHighPassFilter() with { W = 0 });
        run.target = new(dispersion, weights, high_pass);
    }

    /// <summary>The levels follow the clock of the bloom's animation.</summary>
    public void SetupColorCorrectionAnime(
        float master_gamma, float master_inblack, float master_inwhite, float master_outblack, float master_outwhite)
    {
        if (m_scene_renderer_controller?.m_ColorCorrection?.Correction?.GetMaster() is not { } master)
            return;

        ref var run = ref m_bloom_anim_ctr;
        run.cc_start = run.cc_org =
            new(master.GetGamma(), master.GetInBlack(), master.GetInWhite(), master.GetOutBlack(), master.GetOutWhite());
        (run.cc_target, run.cc_flag) = (new(master_gamma, master_inblack, master_inwhite, master_outblack, master_outwhite), true);
    }

    public void BloomUpdate(float elapsed)
    {
        ref var run = ref m_bloom_anim_ctr;
        if (!run.flag || m_scene_renderer_controller is not { m_Bloom: { } bloom, m_HighPass: { } highPass } hub)
            return;

        run.control_time += elapsed;
        if (run.control_time > run.animation_time)
        {
            (run.org, run.cc_org, run.flag) = (run.target, run.cc_target, false);
            if (!run.end_st)
                bloom.EnableBloom(false);
        }
        else
        {
            var t = run.control_time / run.animation_time;
            run.org = new(
                GetAnimationScale(t, run.target.Dispersion, run.start.Dispersion),
                Vector4.Lerp(run.start.Weights, run.target.Weights, t),
                Vector4.Lerp(run.start.HighPass, run.target.HighPass, t));
            if (run.cc_flag)
                run.cc_org = Lerp(run.cc_start, run.cc_target, t);
        }

        bloom.SetDispersion(run.org.Dispersion);
        bloom.SetBlendWeights(run.org.Weights.X, run.org.Weights.Y, run.org.Weights.Z);
        highPass.SetHighPassFilter(run.org.HighPass.X, run.org.HighPass.Y, run.org.HighPass.Z);
        if (run.cc_flag && hub.m_ColorCorrection?.Correction is { } correction)
            ApplyLevels(correction.GetMaster(), run.cc_org);
    }

    /// <summary>Arms an action. One without levels switches the colour correction off.</summary>
    protected void Arm(
        BloomAnimationState bloom, ColorCorrectionAnimationState? levels = null, float seconds = 1, bool showsLevels = true)
    {
        m_bloom_anim_ctr.cc_flag = false;
        m_scene_renderer_controller?.EnableColorCorrection(levels is not null && showsLevels);
        SetupBloomAnime(
            seconds, bloom.Dispersion, new(bloom.BlendWeights, 0), new(bloom.HighPassParams, 0), end_st: true);
        if (levels is { } target)
        {
            SetupColorCorrectionAnime(
                target.MasterGamma, target.MasterInBlack, target.MasterInWhite, target.MasterOutBlack, target.MasterOutWhite);
        }
    }

    private static ColorCorrectionAnimationState Lerp(
        ColorCorrectionAnimationState start, ColorCorrectionAnimationState target, float t) => new(
        GetAnimationScale(t, target.MasterGamma, start.MasterGamma),
        GetAnimationScale(t, target.MasterInBlack, start.MasterInBlack),
        GetAnimationScale(t, target.MasterInWhite, start.MasterInWhite),
        GetAnimationScale(t, target.MasterOutBlack, start.MasterOutBlack),
        GetAnimationScale(t, target.MasterOutWhite, start.MasterOutWhite));

    private static void ApplyLevels(SSColorCorrectionParam master, ColorCorrectionAnimationState levels)
    {
        master.SetGamma(levels.MasterGamma);
        master.SetInBlack(levels.MasterInBlack);
        master.SetInWhite(levels.MasterInWhite);
        master.SetOutBlack(levels.MasterOutBlack);
        master.SetOutWhite(levels.MasterOutWhite);
    }

    /// <param name="BlendWeights">Of the picture, the half-size blur and the quarter-size blur.</param>
    /// <param name="HighPassParams">Threshold, exponent and factor.</param>
    public readonly record struct BloomAnimationState(float Dispersion, Vector3 BlendWeights, Vector3 HighPassParams);

    public readonly record struct ColorCorrectionAnimationState(
        float MasterGamma, float MasterInBlack, float MasterInWhite, float MasterOutBlack, float MasterOutWhite);

    private readonly record struct BloomValues(float Dispersion, Vector4 Weights, Vector4 HighPass);

    private struct BloomAnimationControl
    {
        public bool flag;
        public bool end_st;
        public float control_time;
        public float animation_time;
        public BloomValues start;
        public BloomValues target;

        /// <summary>The bloom as it now stands.</summary>
        public BloomValues org;
        public bool cc_flag;
        public ColorCorrectionAnimationState cc_start;
        public ColorCorrectionAnimationState cc_target;

        /// <summary>The levels as they now stand.</summary>
        public ColorCorrectionAnimationState cc_org;
    }
}

/*
 * Steps one idol through each frame and then places her in the scene. Update does nothing until a
 * driver is chosen; each driver then runs its own sequence of costume, motion and outline steps,
 * and StreamDispose returns to none. The steps share DeltaTime, which has to be set before Update
 * reads it, and they work on Pos and Angle, which SetTransform copies to the owner at the end.
 * Runway travel also needs SetRanwayParam to have been called, and applies only while the director
 * reports a runway.
 */
namespace Vellica.Game.Character;

public sealed partial class TavoroChara3D
{
    private const float now_bpm = 140;
    private const float BASE_RUNWAY_BPM = 140;
    private const float m_runway_base_motion_frame = 170;
    private const float m_runway_base_move_size = 40;
    private const float BASE_RUNWAY_DISTANCE_Z = 70;
    private const int LastParadeAction = 8;

    private float m_runway_base_speed;
    private float m_runway_frame_move_trans_z;

    [NotCloned]
    private Driver _driver;

    /// <summary>
    /// None is the zero value, so a new idol stays unstepped until one of the SetUpdateFor methods
    /// is called.
    /// </summary>
    private enum Driver { None, Game, EffectViewer, ModelViewer }

    /// <summary>The length of this frame in seconds, as the director gives it.</summary>
    public float DeltaTime { get; set; }

    /// <summary>The game's steps have run since they were last switched off.</summary>
    [field: NotCloned]
    public bool InitRx { get; private set; }

    public void SetDeltaTimer(float delta_time) => DeltaTime = delta_time;

    public void SetUpdateForIngame() => _driver = Driver.Game;

    public void SetUpdateForEffectViewer() => _driver = Driver.EffectViewer;

    public void SetUpdateForViewer2() => _driver = Driver.ModelViewer;

    /// <summary>Stops her steps of each frame.</summary>
    public void StreamDispose() => (_driver, InitRx) = (Driver.None, false);

    public void UpdatePre(float delta_time)
    {
        if (TavoroChara3DManager.Instance.GetNowRunway())
        {
            UpdateTransRunway(delta_time);
        }
    }

    public void UpdateTransRunway(float delta_time)
    {
        // Travel per motion frame. After SetRanwayParam this is 40 / 170 * 1 * 1.5, about 0.353,
        // or about 0.188 for a pair. Dividing the time by the motion's frame length below makes
        // the distance independent of the display's frame rate.
        var stride = m_runway_frame_move_trans_z * m_runway_base_speed * (TavoroChara3DManager.Instance.IsPair ? 0.8f : 1.5f);
        Pos.Set(Pos.GetBase() + new Vector3(0, 0, delta_time / MotionFile.FrameSeconds * stride));
    }

    /// <summary>Steps the glow costumes. During the change the first idol steps the others' too.</summary>
    public void UpdateSub(float delta_time)
    {
        if (!Active)
        {
            return;
        }

        LumiflareChange.UpdateAnimation(delta_time);
        if (Index == 0 && TavoroChara3DManager.Instance is { IsLumiflareChange: true } director)
        {
            // Starts at 1 because her own costume was stepped just above, and stops at the
            // director's maximum or the end of the list, whichever comes first.
            for (var i = 1; i < director.NumberOfCharaMax && i < director.Charas.Count; i++)
            {
                director.Charas[i].LumiflareChange?.UpdateAnimation(delta_time);
            }
        }

        SuperLumiflareChange.UpdateAnimation(delta_time);
    }

    public void UpdateSub2(float delta_time)
    {
        if (Active)
        {
            UpdateSub(delta_time);
            Edit.UpdateAnimation(delta_time);
            Edit.UpdateVaeruAnimation(delta_time);
        }
    }

    public void UpdateAfter(float delta_time)
    {
        if (Active)
        {
            Anime.UpdateSub(delta_time);
            Anime.SetWorldTransform();
        }

        // Outside the Active check: mic stands and outlines are stepped even while she is inactive
        // and her motion is not.
        Edit.GetComp<TavoroChara3DMicStand>(Chara3DModel.MicStand)?.UpdateSub(delta_time);
        LumiflareChange.GetComp<TavoroChara3DMicStand>(Chara3DModel.MicStand)?.UpdateSub(delta_time);
        SuperLumiflareChange.GetComp<TavoroChara3DMicStand>(Chara3DModel.MicStand)?.UpdateSub(delta_time);
        UpdateOutline();
    }

    public void UpdateAfterForEffevtViewer(float delta_time)
    {
        if (Active)
        {
            Anime.UpdateSubForEffevtViewer(delta_time);
            Anime.SetWorldTransform();
        }

        UpdateOutline();
    }

    public void UpdateOutline()
    {
        Edit.GetComp(Chara3DModel.Hair)?.UpdateOutlineCashe(-1);
        var face = Edit.Face;
        face?.UpdateEyeUV();
        face?.UpdateOutlineCashe(1);
        Edit.GetComp(Chara3DModel.Leg)?.UpdateOutlineCashe(-0.6f);
        Edit.GetComp(Chara3DModel.Tops)?.UpdateOutlineCashe(1);
        Edit.GetComp(Chara3DModel.Shoes)?.UpdateOutlineCashe(-1);
        Edit.GetComp(Chara3DModel.Bottoms)?.UpdateOutlineCashe(-1);
        UpdateClothesOutline(LumiflareChange);
        UpdateClothesOutline(SuperLumiflareChange);
        UpdateClothesOutline(SubEdit);
    }

    /// <summary>Puts her on her parade float: alone for the odd actions, and under a special motion for the even ones.</summary>
    public void RideParadeFloat(SceneObject? carrier)
    {
        var director = TavoroChara3DManager.Instance;
        // Action 3 takes the carrier's position alone; action 4 adds it to her motion's position,
        // and only while IsNotSetCameraSpMotionPlay is true. Past action 8, or without a carrier,
        // position and angle stay untouched.
        var addsMotion = director.ParadeActionIdx % 2 == 0;
        if (carrier == null || director.ParadeActionIdx > LastParadeAction
            || (addsMotion && !director.IsNotSetCameraSpMotionPlay))
        {
            return;
        }

        Angle.Set(carrier.LocalEulerAngles);
        Pos.SetInAnime(carrier.LocalPosition + (addsMotion ? Pos.GetInAnime() : Vector3.Zero));
    }

    /// <summary>
    /// Takes the in-anime position but the base angle, so changes made through SetInAnime must come
    /// before this call to show in the same frame.
    /// </summary>
    public void SetTransform() => (Owner.LocalPosition, Owner.LocalEulerAngles) = (Pos.GetInAnime(), Angle.GetBase());

    /// <summary>
    /// Until this runs both fields are zero and the runway stride is zero too. It gives a speed of
    /// 140 / 140 = 1 and a move of 40 / 170, about 0.235.
    /// </summary>
    public void SetRanwayParam()
    {
        m_runway_base_speed = now_bpm / BASE_RUNWAY_BPM;
        m_runway_frame_move_trans_z = m_runway_base_move_size / m_runway_base_motion_frame;
    }

    /// <summary>
    /// Spaces the idols along Z: index 0 keeps her base position, index 2 starts 140 lower.
    /// </summary>
    public void SetRunwayIndex(int index) => Pos.ReStart(Pos.GetBase() - new Vector3(0, 0, BASE_RUNWAY_DISTANCE_Z * index));

    /// <summary>
    /// Adds the global transform's Z to the in-anime position rather than replacing it; X and Y are
    /// zeroed so they contribute nothing.
    /// </summary>
    public void SetGlobalPositionZ() => Pos.SetInAnime(Pos.GetInAnime() + GlobalTransform.LocalPosition with { X = 0, Y = 0 });

    public void SetGlobalPositionYZ() => Pos.SetInAnime(Pos.GetInAnime() + GlobalTransform.LocalPosition with { X = 0 });

    protected override void Update()
    {
        if (_driver == Driver.None)
        {
            return;
        }

        UpdatePre(DeltaTime);
        switch (_driver)
        {
            case Driver.Game:
                // Set here and not when the driver is chosen, so it turns true only once a game
                // step really runs.
                InitRx = true;
                UpdateSub(DeltaTime);
                UpdateAfter(DeltaTime);
                RideParadeFloat(StageManager.Existing?.GetCharacterAnim(Index));
                break;
            case Driver.EffectViewer:
                UpdateSub(DeltaTime);
                UpdateAfterForEffevtViewer(DeltaTime);
                break;
            case Driver.ModelViewer:
                UpdateSub2(DeltaTime);
                UpdateAfter(DeltaTime);
                break;
        }

        SetTransform();
    }

    /// <summary>
    /// Uses the same values as the main outfit for these three slots; a slot without a part is
    /// skipped.
    /// </summary>
    private static void UpdateClothesOutline(PartSet set)
    {
        set.GetComp(Chara3DModel.Tops)?.UpdateOutlineCashe(1);
        set.GetComp(Chara3DModel.Shoes)?.UpdateOutlineCashe(-1);
        set.GetComp(Chara3DModel.Leg)?.UpdateOutlineCashe(-0.6f);
    }
}

/*
 * Drives the camera, bloom and lights of a live, all of which hang on the shared 3D camera.
 * LoadLight has to run before InitLight, and Init readies the lights before InitCamera starts the
 * clips and sets up the post effect. Destroy undoes both through ReleaseCamera and ReleaseLight.
 * The costume change borrows the light half alone, through the same LightCtrl.
 */
using static Vellica.Game.Live.Stage.Post.QyxInGameBloomControl;

namespace Vellica.Game.Live.Presentation;

public sealed partial class QyxCharaController
{
    private const string FirstSpot = "LightSpot0";
    private const string SecondSpot = "LightSpot1";

    private VodezPostEffect? _post;

    public TavoroCameraCtrl? CameraCtrl { get; private set; }

    public TavoroLightCtrl? LightCtrl { get; private set; }

    private static Camera Camera3D => Sys.CmnUI.Camera3D;

    public void InitCamera()
    {
        // A TV live plays as many scenes as the director counts; every other live, those of its manager's bank.
        IEnumerable<QyxDataBaseAnime> scenes = Manager?.MotionBank ?? [];
        if (tv is not null)
            scenes = scenes.Take(Director.NumberOfSceneMax);
        // The Lumhour live passes false here, although Init puts its stage in Zenth mode.
        CameraCtrl = ShowClock.StartCamera(scenes, Live is SELECT_LIVE_ID.ZENTH_CHALLENGE or SELECT_LIVE_ID.ZENTH_GP);

        _post = Camera3D.Owner.GetOrAdd<VodezPostEffect>();
        // Has to come before the settings below, which take m_HighPass and m_Bloom as present.
        _post.Initialize();
        _post.m_HighPass!.SetHighPassFilter(0, 3.87f, 0.86f);
        _post.m_Bloom!.SetDispersion(2.63f);
        _post.m_Bloom.SetBlendWeights(1.13f, 0.001f, 1.064f);
        _post.m_BloomControl = Live switch
        {
            SELECT_LIVE_ID.SUPER_LUM_HOUR => _post.Require<QyxLumhourGameBloomControl>(),
            SELECT_LIVE_ID.ZENTH_CHALLENGE or SELECT_LIVE_ID.ZENTH_GP => _post.Require<QyxZenthLiveGameBloomControl>(),
            _ => _post.Require<QyxInGameBloomControl>(),
        };
        _post.m_BloomControl.Initialize(_post);
    }

    public void LoadLight(List<MotionManager.MotionInputListT> light_input_list)
    {
        // Stays null when the camera carries no light controller; later light calls then do
        // nothing.
        LightCtrl = Camera3D.Get<TavoroLightCtrl>();
        LightCtrl?.Init();
        LightCtrl?.LoadMotionBank(light_input_list);
    }

    public void InitLight()
    {
        var keyLight = Camera3D.Owner.Find("DirectionalLight")?.Get<TavoroDirLight>();
        keyLight?.SetCamera(Camera3D);
        if (LightCtrl is null)
            return;

        LightCtrl.SetDirLight(keyLight);
        LightCtrl.SetBGSpot0(Owner.Find(FirstSpot)?.Get<TavoroDirLight>());
        LightCtrl.SetBGSpot1(Owner.Find(SecondSpot)?.Get<TavoroDirLight>());
        LightCtrl.InitLightAnimation(0);
        LightCtrl.SetUpdate();
    }

    /// <summary>
    /// The costume change's teardown also ends here, so the live after it needs its own LoadLight,
    /// or InitLight stops after the key light.
    /// </summary>
    public void ReleaseLight()
    {
        LightCtrl?.Release();
        LightCtrl = null;
    }

    public void PlayLightAnimation(bool is_loop) => LightCtrl?.StartAnime(is_loop);

    public void StopLightAnimation() => LightCtrl?.StopAnime();

    /// <summary>
    /// Only BASE_IN switches bloom off; the OUT actions switch it on just as the IN ones do, and
    /// unlisted actions change nothing. The range test depends on the declared order of
    /// BloomAction.
    /// </summary>
    public void SetBloom(BloomAction action)
    {
        if (action == BloomAction.BLOOM_ACTION_BASE_IN)
        {
            SwitchBloom(false);
            _post?.EnableDOF(false);
        }
        else if (action is BloomAction.BLOOM_ACTION_IN or BloomAction.BLOOM_ACTION_OUT
            or (>= BloomAction.BLOOM_ACTION_VAERU_IN and <= BloomAction.BLOOM_ACTION_LUMHOUR_GP_OUT))
        {
            SwitchBloom(true);
        }
    }

    public void ResetBloom()
    {
        SetBloom(BloomAction.BLOOM_ACTION_BASE_IN);
        _post?.EnableColorCorrection(false);
    }

    private void SwitchBloom(bool on)
    {
        _post?.EnableHighPass(on);
        _post?.EnableBloom(on);
    }

    private void ReleaseCamera()
    {
        // The reset works through _post, so it must precede the release and the clearing of the
        // field.
        if (_post != null)
        {
            ResetBloom();
            _post.Release();
        }

        ShowClock.StopCamera(CameraCtrl);
        (_post, CameraCtrl) = (null, null);
    }
}

namespace Vellica.DevTools.Viewers.Shoot;

/// <summary>
/// Builds the photo shoot's places and plays one of its situations at a time: the props, the prop effect, the idols in
/// the order of their slots, and the camera's move.
/// </summary>
public sealed class SnaproundViewer3DController : Common3DController
{
    public const int m_CharaMax = 4;

    private const float SetDepth = 1000;

    private readonly List<ModelInfo> m_ModelInfoList = [];
    private SceneObject? m_StageObject;
    private ModelInfo? m_CameraInfo;
    private TavoroCameraCtrl m_CameraCtrl = null!;
    private Routine? _starting;

    /// <summary>What one of a situation's models is, and the clip or the animator's states that it plays.</summary>
    /// <param name="Model">A prop or the prop effect (owned here), an idol, or the camera's animation object; none when missing.</param>
    /// <param name="Animator">The motion's animator, whose states the model's animator takes when the motion has no clip.</param>
    /// <param name="PlayableCharaNumber">0 for a prop or the prop effect, n for the idol of slot n − 1.</param>
    public sealed record ModelInfo(SceneObject? Model, AnimationClip? AnimClip, Animator? Animator, int PlayableCharaNumber);

    /// <summary>Dresses the four slots as the first four official idols, hides them, and takes the camera.</summary>
    public void InitSub()
    {
        Init(m_CharaMax);
        var idols = MasterDataManager.Instance.GetOfficalChara().officialCharacters;
        for (var slot = 0; slot < m_CharaMax && slot < idols.Count; slot++)
            Dress(slot, idols[slot]);

        // The situations play their clips themselves, in place of a scene's motion bank.
        StopMotion();
        foreach (var idol in Director.Charas)
        {
            idol.Anime.Remove();
            idol.SetVisible(false);
        }

        InitCamera(new Vector3(0, 9, 40), DEFAULT_FOV, SetDepth);
        m_CameraCtrl = Sys.CmnUI.Camera3D.Require<TavoroCameraCtrl>();
        m_CameraCtrl.Init();
        m_CameraCtrl.InitCameraAnime();
    }

    /// <summary>Gives a slot another official idol.</summary>
    public void Dress(int slot, OfficialCharacterDataModel idol)
    {
        Director.SetActive(slot, true);
        ChangeCharaModel(slot, (PlayableChara)CharaDef.GetPlayableCharaId(idol.characterId), null);
    }

    /// <summary>A place whose stage cannot be loaded leaves none until another is chosen.</summary>
    public void MakeStage(string name)
    {
        ReleaseStage();
        m_StageObject = Sys.Repository.GetStage(name)?.Clone(Owner);
    }

    public void ReleaseStage()
    {
        m_StageObject?.Destroy();
        m_StageObject = null;
    }

    /// <summary>Ends the situation on show at once, and starts this one in the next frame, when the last one's assets are free.</summary>
    public void MakeSituation(ShootingSituationMasterDataModel situation)
    {
        EndSituation();
        _starting = StartRoutine(StartNextFrame(situation));
    }

    public void InitProps(ShootingSituationMasterDataModel situation)
    {
        // The effect is listed even when its template is missing; a prop without a model is not.
        if (Names(situation.propEffect))
            m_ModelInfoList.Add(new(PropOf(situation.propEffect), null, null, 0));

        (string? Model, string? Motion)[] props =
        [
            (situation.propModel1Filename, situation.propMotion1Filename),
            (situation.propModel2Filename, situation.propMotion2Filename),
            (situation.propModel3Filename, situation.propMotion3Filename),
            (situation.propModel4Filename, situation.propMotion4Filename),
        ];
        foreach (var (model, motion) in props)
        {
            if (!Names(model))
                continue;
            var prop = PropOf(model);
            var (clip, animator) = MotionOf(motion, withinIt: true);
            m_ModelInfoList.Add(new(prop, clip, animator, 0));
        }
    }

    public void InitCamera(ShootingSituationMasterDataModel situation)
    {
        var (clip, animator) = MotionOf(situation.cameraMotionFilename);
        m_CameraInfo = new(m_CameraCtrl.CameraAnime.Owner, clip, animator, 0);
    }

    /// <summary>A lone idol plays any one of the four motions; a group plays them in the order of the slots.</summary>
    public void InitChara(ShootingSituationMasterDataModel situation)
    {
        string?[] motions =
        [
            situation.characterMotion1Filename, situation.characterMotion2Filename, situation.characterMotion3Filename,
            situation.characterMotion4Filename,
        ];
        if (situation.playerMaxNum == 1)
        {
            var candidates = Array.FindAll(motions, Names);
            if (candidates.Length > 0)
                MakeSnaproundPlayer(0, candidates[Rng.Range(0, candidates.Length)]);
            return;
        }

        for (var player = 0; player < Math.Min(situation.playerMaxNum, m_CharaMax); player++)
            MakeSnaproundPlayer(player, motions[player]);
    }

    /// <summary>An idol whose motion does not exist is still shown, standing.</summary>
    public void MakeSnaproundPlayer(int player, string? motion)
    {
        var (clip, animator) = MotionOf(motion);
        m_ModelInfoList.Add(new(Director.Charas[player].Owner, clip, animator, player + 1));
    }

    public void StartSituation(int players)
    {
        if (m_CameraInfo?.AnimClip is { } move)
        {
            m_CameraCtrl.AddAnimationClip(move);
            m_CameraCtrl.StartAnime(0, is_loop: false);
            FollowTheSet();
        }
        else if (m_CameraInfo is { Animator: { } states, Model: { } rig })
        {
            Take(rig.GetOrAdd<Animator>(), states);
            FollowTheSet();
        }

        foreach (var (slot, idol) in Director.Charas.Index())
            idol.SetVisible(slot < players);

        foreach (var (model, clip, states, chara) in m_ModelInfoList)
        {
            if (model == null)
                continue;
            model.SetActive(true);

            // A model that still holds the clip is playing it already.
            if (clip is not null && model.GetOrAdd<ClipPlayer>() is var player && player[clip.Name] is null)
            {
                player.AddClip(clip).Wrap = ClipWrap.Hold;
                player.Play(clip.Name);
                player.Sample();
            }
            else if (clip is null && states is not null)
            {
                Take(model.GetInChildren<Animator>(includeInactive: true) ?? model.Add<Animator>(), states);
            }

            if (chara > 0)
                Director.Charas[chara - 1].ForceResetSpring();
        }
    }

    /// <summary>Stops and hides the situation on show, and lets go of it.</summary>
    public void EndSituation()
    {
        _starting?.Stop();
        foreach (var (model, clip, states, _) in m_ModelInfoList)
        {
            if (model == null)
                continue;
            model.SetActive(false);
            if (clip is not null)
                model.Get<ClipPlayer>()?.RemoveClip(clip.Name);
            else if (states is not null && model.Get<Animator>() is { } animator)
                Hold(animator);
        }

        // The camera's own animator came with the situation, and goes with it at once, before the next one starts.
        if (m_CameraInfo is { AnimClip: null, Animator: not null, Model: { } rig } && rig.Get<Animator>() is { } moving)
        {
            Hold(moving);
            moving.DestroyImmediate();
        }

        ReleaseSituation();
    }

    /// <summary>Destroys the props, and takes the camera's move off the camera.</summary>
    public void ReleaseSituation()
    {
        foreach (var info in m_ModelInfoList)
        {
            if (info.PlayableCharaNumber == 0)
                info.Model?.Destroy();
        }

        m_ModelInfoList.Clear();
        if (m_CameraInfo is not null)
        {
            m_CameraCtrl.StreamDispose();
            m_CameraCtrl.StopAnime();
            m_CameraCtrl.RemoveAnimationClip();
            m_CameraCtrl.EndAnime();
            m_CameraInfo = null;
        }

        Sys.Repository.UnloadLoadedAssets();
    }

    public void ReleaseAll()
    {
        ReleaseStage();
        ReleaseSituation();
    }

    /// <summary>The shared camera keeps nothing of the viewer's when it closes.</summary>
    protected override void OnDestroy()
    {
        _starting?.Stop();
        ReleaseAll();
        base.OnDestroy();
    }

    private static bool Names(string? name) => name is not (null or "" or "-1");

    private static void Take(Animator animator, Animator states) => (animator.Clips, animator.Speed) = (states.Clips, 1);

    private static void Hold(Animator animator) => (animator.Clips, animator.Speed) = ([], 0);

    private SceneObject? PropOf(string? name) => Sys.Repository.GetSnaproundPropModel(name!)?.Clone(Owner);

    // The camera's path counts from the middle of the set, where a live's would follow the first idol.
    private void FollowTheSet()
    {
        m_CameraCtrl.ModelObj = null;
        m_CameraCtrl.SetUpdateForViewer();
    }

    // Empty fields and "-1" name no motion, and are not looked up. A prop's player and animator may sit anywhere in its
    // motion; the camera's and an idol's are the motion's own.
    private static (AnimationClip? Clip, Animator? Animator) MotionOf(string? motion, bool withinIt = false) =>
        (Names(motion) ? Sys.Repository.GetSnaproundPropMotion(motion!) : null) is not { } template ? (null, null)
        : withinIt
            ? (template.GetInChildren<ClipPlayer>(includeInactive: true)?.DefaultClip,
                template.GetInChildren<Animator>(includeInactive: true))
            : (template.Get<ClipPlayer>()?.DefaultClip, template.Get<Animator>());

    private System.Collections.IEnumerator StartNextFrame(ShootingSituationMasterDataModel situation)
    {
        yield return null;
        InitProps(situation);
        InitCamera(situation);
        InitChara(situation);
        foreach (var info in m_ModelInfoList)
            info.Model?.SetActive(false);
        StartSituation(situation.playerMaxNum);
    }
}

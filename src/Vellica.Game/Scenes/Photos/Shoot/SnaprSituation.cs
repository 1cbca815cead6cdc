namespace Vellica.Game.Scenes.Photos.Shoot;

/// <summary>A few seconds of a shoot: the place, props, idols in their roles, and a camera move.</summary>
public sealed class SnaprSituation
{
    private readonly List<ModelInfo> m_PropsObjectList = [];
    private readonly List<(TavoroChara3D Idol, ModelInfo Role)> m_CharaObjectList = [];

    // The move of the camera's animation object; the camera control plays its clip.
    private readonly List<ModelInfo> m_CameraObjectList = [];
    private SceneObject? m_StageObject;
    private int m_PromisePlayerNum;

    public bool IsPlay { get; private set; }

    /// <summary>The participants of the shoot, among whom its roles are dealt.</summary>
    public int PromisePlayerNum
    {
        get => m_PromisePlayerNum;
        set => m_PromisePlayerNum = value;
    }

    private static TavoroCameraCtrl CameraCtrl => Sys.CmnUI.Camera3D.Require<TavoroCameraCtrl>();

    /// <summary>The place, shared by every situation of the shoot, which this one shows while it plays.</summary>
    public void SetStage(SceneObject? stage) => m_StageObject = stage;

    /// <summary>Builds the situation at this place in the shoot, with all that it shows hidden.</summary>
    /// <param name="count">Its place among the shoot's situations, which decides who leads.</param>
    /// <param name="row">What it is made of.</param>
    /// <param name="set">The parent of its props.</param>
    public void MakeSnapround(int count, ShootingSituationMasterDataModel row, SceneObject set)
    {
        foreach (var (model, motion) in PropsOf(row))
        {
            if (Names(model) && Sys.Repository.GetSnaproundPropModel(model!)?.Clone(set) is { } prop)
            {
                var (clip, animator) = MotionOf(motion, isWithinChildren: true);
                m_PropsObjectList.Add(new(prop, clip, animator));
            }
        }

        var (cameraClip, cameraAnimator) = MotionOf(row.cameraMotionFilename);
        m_CameraObjectList.Add(new(CameraCtrl.CameraAnime.Owner, cameraClip, cameraAnimator));

        var cast = Casting.Deal(count, row.playerMaxNum, m_PromisePlayerNum);
        foreach (var (participant, motion) in cast.Zip(MotionsOfRoles(row)))
        {
            var idol = TavoroChara3DManager.Instance.Charas[participant];
            var (clip, animator) = MotionOf(motion);
            if (new ModelInfo(idol.Owner, clip, animator) is { Moves: true } role)
                m_CharaObjectList.Add((idol, role));
        }

        m_PropsObjectList.ForEach(prop => prop.Model.SetActive(false));
        m_StageObject?.SetActive(false);
    }

    /// <summary>
    /// Asks, in a read-ahead of the getters, for what building a situation of this row among this many participants loads: its
    /// props, their motions, the camera's, and the motions of the roles that are dealt, all four where one is drawn.
    /// </summary>
    public static void ReadAhead(RepositoryManager repository, ShootingSituationMasterDataModel row, int participants)
    {
        foreach (var (model, motion) in PropsOf(row))
        {
            if (Names(model))
                repository.GetSnaproundPropModel(model!);
            if (Names(motion))
                repository.GetSnaproundPropMotion(motion!);
        }

        var roles = row.playerMaxNum == 1 ? MotionsOf(row) : MotionsOf(row).Take(Math.Min(row.playerMaxNum, participants));
        foreach (var motion in roles.Prepend(row.cameraMotionFilename))
        {
            if (Names(motion))
                repository.GetSnaproundPropMotion(motion!);
        }
    }

    public void StartSituation()
    {
        IsPlay = true;
        foreach (var camera in m_CameraObjectList)
        {
            if (camera.AnimClip is not null)
            {
                CameraCtrl.AddAnimationClip(camera.AnimClip);
                CameraCtrl.StartAnime(0, is_loop: false);
            }
            else if (camera.Animator is not null)
            {
                camera.Take(camera.Model.GetOrAdd<Animator>());
            }
        }

        m_StageObject?.SetActive(true);
        m_PropsObjectList.ForEach(prop => prop.Start());

        // Only the idols with a part in it are seen.
        foreach (var idol in TavoroChara3DManager.Instance.Charas)
            idol.SetVisible(false);
        foreach (var (idol, role) in m_CharaObjectList)
        {
            idol.SetVisible(true);
            role.Start();
            idol.ForceResetSpring();
        }

        ResumeCamera();
    }

    /// <summary>Freezes it where it is, if it is playing.</summary>
    public void PauseSituation()
    {
        if (!IsPlay)
            return;
        CameraCtrl.StreamDispose();
        m_PropsObjectList.ForEach(prop => prop.Pause());
        m_CharaObjectList.ForEach(entry => entry.Role.Pause());
        m_PropsObjectList.ForEach(prop => prop.SetSpeedWithin(0));
    }

    /// <summary>Goes on from where it was paused.</summary>
    public void ResumeSituation()
    {
        if (!IsPlay)
            return;
        m_PropsObjectList.ForEach(prop => prop.Resume());
        m_CharaObjectList.ForEach(entry => entry.Role.Resume());
        m_PropsObjectList.ForEach(prop => prop.SetSpeedWithin(1));
        ResumeCamera();
    }

    public void EndSituation()
    {
        if (!IsPlay)
            return;
        IsPlay = false;
        m_StageObject?.SetActive(false);
        m_PropsObjectList.ForEach(prop => prop.End());
        foreach (var (idol, role) in m_CharaObjectList)
        {
            role.End();
            idol.SetVisible(false);
        }

        CameraCtrl.StreamDispose();
        CameraCtrl.StopAnime();
        CameraCtrl.RemoveAnimationClip();
        CameraCtrl.EndAnime();

        // An animator that a camera move brought is the situation's own.
        foreach (var camera in m_CameraObjectList)
        {
            if (camera.AnimClip is null && camera.Animator is not null && camera.Model.Get<Animator>() is { } animator)
            {
                (animator.Clips, animator.Speed) = ([], 0);
                animator.Destroy();
            }
        }
    }

    /// <summary>Destroys its props. The place and the idols are the shoot's, and stay.</summary>
    public void Release()
    {
        EndSituation();
        m_PropsObjectList.ForEach(prop => prop.Model.Destroy());
        (m_StageObject, IsPlay) = (null, false);
        m_PropsObjectList.Clear();
        m_CharaObjectList.Clear();
        m_CameraObjectList.Clear();
    }

    // The camera's path counts from the middle of the set, where a live's would follow the first idol.
    private static void ResumeCamera()
    {
        CameraCtrl.ModelObj = null;
        CameraCtrl.SetUpdateForViewer();
    }

    private static bool Names(string? name) => name is not (null or "" or "-1");

    // A prop's motion may keep its clip or its animator deeper in; an idol's and the camera's keep theirs on the motion itself.
    private static (AnimationClip? Clip, Animator? Animator) MotionOf(string? motion, bool isWithinChildren = false)
    {
        if (!Names(motion) || Sys.Repository.GetSnaproundPropMotion(motion!) is not { } holder)
            return (null, null);
        return isWithinChildren
            ? (holder.GetInChildren<ClipPlayer>(includeInactive: true)?.DefaultClip, holder.GetInChildren<Animator>(includeInactive: true))
            : (holder.Get<ClipPlayer>()?.DefaultClip, holder.Get<Animator>());
    }

    private static (string? Model, string? Motion)[] PropsOf(ShootingSituationMasterDataModel row) =>
    [
        (row.propEffect, null), (row.propModel1Filename, row.propMotion1Filename),
        (row.propModel2Filename, row.propMotion2Filename), (row.propModel3Filename, row.propMotion3Filename),
        (row.propModel4Filename, row.propMotion4Filename),
    ];

    private static string?[] MotionsOf(ShootingSituationMasterDataModel row) =>
        [row.characterMotion1Filename, row.characterMotion2Filename, row.characterMotion3Filename, row.characterMotion4Filename];

    // An idol who is alone plays any one of the four.
    private static string?[] MotionsOfRoles(ShootingSituationMasterDataModel row)
    {
        var motions = MotionsOf(row);
        if (row.playerMaxNum != 1)
            return motions;
        var candidates = Array.FindAll(motions, Names);
        return candidates.Length == 0 ? [] : [candidates[Rng.Range(0, candidates.Length)]];
    }
}

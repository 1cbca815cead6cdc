namespace Vellica.Game.Scenes.Photos.Shoot;

/// <summary>A few seconds of a shoot: props, idols in their roles, and a camera move.</summary>
public sealed class SnaprSituation
{
    private readonly List<ModelInfo> m_PropsObjectList = [];
    private readonly List<(TavoroChara3D Idol, ModelInfo Role)> m_CharaObjectList = [];
    private readonly AnimationClip? _cameraMotion;

    /// <param name="row">What it is made of.</param>
    /// <param name="cast">The idol of each role.</param>
    /// <param name="set">The parent of its props.</param>
    public SnaprSituation(ShootingSituationMasterDataModel row, IEnumerable<TavoroChara3D> cast, SceneObject set)
    {
        (string? Model, string? Motion)[] props =
        [
            (row.propEffect, null), (row.propModel1Filename, row.propMotion1Filename),
            (row.propModel2Filename, row.propMotion2Filename), (row.propModel3Filename, row.propMotion3Filename),
            (row.propModel4Filename, row.propMotion4Filename),
        ];
        foreach (var (model, motion) in props)
        {
            if (Names(model) && Sys.Repository.GetSnaproundPropModel(model!)?.Clone(set) is { } prop)
                m_PropsObjectList.Add(new(prop, ClipOf(motion)));
        }

        foreach (var (idol, motion) in cast.Zip(MotionsOfRoles(row)))
        {
            if (ClipOf(motion) is { } clip)
                m_CharaObjectList.Add((idol, new(idol.Owner, clip)));
        }

        _cameraMotion = ClipOf(row.cameraMotionFilename);
        m_PropsObjectList.ForEach(prop => prop.Model.SetActive(false));
    }

    public bool IsPlay { get; private set; }

    private static TavoroCameraCtrl CameraCtrl => Sys.CmnUI.Camera3D.Require<TavoroCameraCtrl>();

    public void StartSituation()
    {
        IsPlay = true;
        CameraCtrl.AddAnimationClip(_cameraMotion);
        CameraCtrl.StartAnime(0, is_loop: false);
        m_PropsObjectList.ForEach(prop => prop.Start());
        foreach (var (idol, role) in m_CharaObjectList)
        {
            idol.SetVisible(true);
            role.Start();
            idol.ForceResetSpring();
        }

        SetPaused(false);
    }

    /// <summary>Freezes or thaws it, if it is playing.</summary>
    public void SetPaused(bool isPaused)
    {
        if (!IsPlay)
            return;
        m_PropsObjectList.ForEach(prop => prop.SetPaused(isPaused));
        m_CharaObjectList.ForEach(entry => entry.Role.SetPaused(isPaused));

        // The camera's path counts from the middle of the set, where a live's would follow the first idol.
        CameraCtrl.ModelObj = null;
        if (isPaused)
            CameraCtrl.StreamDispose();
        else
            CameraCtrl.SetUpdateForViewer();
    }

    public void EndSituation()
    {
        if (!IsPlay)
            return;
        IsPlay = false;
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
    }

    public void Release()
    {
        EndSituation();
        m_PropsObjectList.ForEach(prop => prop.Model.Destroy());
    }

    private static bool Names(string? name) => name is not (null or "" or "-1");

    private static AnimationClip? ClipOf(string? motion) => Names(motion)
        ? Sys.Repository.GetSnaproundPropMotion(motion!)?.GetInChildren<ClipPlayer>(includeInactive: true)?.DefaultClip
        : null;

    // An idol who is alone plays any one of the four.
    private static string?[] MotionsOfRoles(ShootingSituationMasterDataModel row)
    {
        string?[] motions =
            [row.characterMotion1Filename, row.characterMotion2Filename, row.characterMotion3Filename,
                row.characterMotion4Filename];
        if (row.playerMaxNum != 1)
            return motions;
        var candidates = Array.FindAll(motions, Names);
        return candidates.Length == 0 ? [] : [candidates[Rng.Range(0, candidates.Length)]];
    }
}

namespace Vellica.Game.Scenes.Photos.Shoot;

/// <summary>The place of a shoot, its idols, and the situations that they play there.</summary>
public class Snapround3DController : Common3DController
{
    private const float SetDepth = 1000;

    private readonly List<SnaprSituation> SituationList = [];
    private SceneObject? m_StageObject;
    private int m_PlayerNum;

    public int SituationNum => SituationList.Count;

    /// <summary>Dresses an idol for each participant, and hides them all.</summary>
    public void InitSub(IReadOnlyList<JoinCharaList> participants)
    {
        m_PlayerNum = participants.Count;
        Init(m_PlayerNum);
        foreach (var (i, participant) in participants.Index())
        {
            Director.SetActive(i, true);
            Dress(i, participant);
        }

        // The situations play their clips themselves, in place of the last scene's bank.
        StopMotion();
        foreach (var idol in Director.Charas)
        {
            idol.Anime.Remove();
            idol.SetVisible(false);
        }

        InitCamera(new Vector3(0, 9, 40), DEFAULT_FOV, SetDepth);
        var camera = Sys.CmnUI.Camera3D.Require<TavoroCameraCtrl>();
        camera.Init();
        camera.InitCameraAnime();
        FitLens();
        Screen.Resized -= FitLens;
        Screen.Resized += FitLens;
    }

    /// <summary>
    /// Films the frame only, so that in a window of any shape the shoot looks as it does in a 16:9 one, and as the shot
    /// takes it.
    /// </summary>
    private static void FitLens() =>
        Sys.CmnUI.Camera3D.Viewport = ScreenInfoHelper.ToViewport(Vector2.Zero, PhotoCapture.CONTENT_SIZE, PhotoCapture.CONTENT_SIZE);

    /// <summary>
    /// Starts to read ahead, off the main thread, what <see cref="MakeStage"/> and <see cref="MakeSnapround"/> load for a shoot
    /// at this place, of these situations, among this many participants.
    /// </summary>
    public static void ReadAheadSet(string? stage, IEnumerable<ShootingSituationMasterDataModel> rows, int participants) =>
        Sys.Repository.ReadAhead(repository =>
        {
            if (stage is not null)
                repository.GetStage(stage);
            foreach (var row in rows)
                SnaprSituation.ReadAhead(repository, row, participants);
        });

    /// <summary>The place is shown only while a situation plays there.</summary>
    public void MakeStage(string name)
    {
        m_StageObject?.Destroy();
        m_StageObject = Sys.Repository.GetStage(name)?.Clone(Owner);
        m_StageObject?.SetActive(false);
        SituationList.ForEach(situation => situation.SetStage(m_StageObject));
    }

    public void MakeSnapround(IEnumerable<ShootingSituationMasterDataModel> rows)
    {
        foreach (var row in rows)
        {
            var situation = new SnaprSituation { PromisePlayerNum = m_PlayerNum };
            situation.SetStage(m_StageObject);
            situation.MakeSnapround(SituationNum, row, Owner);
            SituationList.Add(situation);
        }
    }

    public void StartSituation(int index)
    {
        Situation(index)?.StartSituation();
    }

    public void EndSituation(int index)
    {
        Situation(index)?.EndSituation();
    }

    public void ResumeSituation(int index) => Situation(index)?.ResumeSituation();

    public void PauseSituation() => SituationList.ForEach(situation => situation.PauseSituation());

    public void Release()
    {
        ReleaseSituations();
        m_StageObject?.Destroy();
        GiveLensBack();
    }

    protected override void OnDestroy()
    {
        GiveLensBack();
        base.OnDestroy();
    }

    private void GiveLensBack()
    {
        Screen.Resized -= FitLens;
        if (Camera3D != null && Camera3D.Get<Camera>() is { } lens)
            lens.Viewport = new Rect(0, 0, 1, 1);
    }

    protected void ReleaseSituations()
    {
        SituationList.ForEach(situation => situation.Release());
        SituationList.Clear();
    }

    private void Dress(int slot, JoinCharaList participant)
    {
        if (participant.characterId != 0)
            ChangeCharaModel(slot, (PlayableChara)CharaDef.GetPlayableCharaId(participant.characterId), null);
        else
            ChangeParts(slot, participant.charaDataModel);
    }

    private SnaprSituation? Situation(int index) => SituationList.ElementAtOrDefault(Math.Min(index, SituationNum - 1));
}

using Vellica.Game.Scenes.Photos.Shoot;

namespace Vellica.DevTools.Viewers.Shoot;

/// <summary>Plays one situation of the photo shoot at a time, with the roles in the order of the idols' slots.</summary>
public sealed class SnaproundViewer3DController : Snapround3DController
{
    public const int m_CharaMax = 4;

    private ShootingSituationMasterDataModel? _situation;
    private Routine? _starting;

    /// <summary>Dresses the slots, and plays the situation again with its new cast.</summary>
    public void Cast(IEnumerable<OfficialCharacterDataModel> idols)
    {
        EndSituation();
        InitSub([.. idols.Select(idol => new JoinCharaList(null, idol.characterId))]);
        if (_situation is not null)
            MakeSituation(_situation);
    }

    /// <summary>Ends the situation on show at once, and starts this one in the next frame, when the last one's assets are free.</summary>
    public void MakeSituation(ShootingSituationMasterDataModel situation)
    {
        EndSituation();
        _situation = situation;
        _starting = StartRoutine(StartNextFrame(situation));
    }

    private void EndSituation()
    {
        _starting?.Stop();
        ReleaseSituations();
        Sys.Repository.UnloadLoadedAssets();
    }

    private System.Collections.IEnumerator StartNextFrame(ShootingSituationMasterDataModel situation)
    {
        yield return null;
        AddSituation(situation, Enumerable.Range(0, Math.Clamp(situation.playerMaxNum, 0, m_CharaMax)));
        StartSituation(0);
    }
}

using Vellica.Game.Scenes.Photos.Shoot;

namespace Vellica.DevTools.Viewers.Shoot;

/// <summary>Plays one situation of the photo shoot at a time, with the roles in the order of the idols' slots.</summary>
public sealed class SnaproundViewer3DController : Snapround3DController
{
    public const int m_CharaMax = 4;

    private ShootingSituationMasterDataModel? _situation;

    /// <summary>Dresses the slots, and plays the situation again with its new cast.</summary>
    public void Cast(IEnumerable<OfficialCharacterDataModel> idols)
    {
        ReleaseSituations();
        InitSub([.. idols.Select(idol => new JoinCharaList(null, idol.characterId))]);
        if (_situation is not null)
            MakeSituation(_situation);
    }

    public void MakeSituation(ShootingSituationMasterDataModel situation)
    {
        ReleaseSituations();
        AddSituation(_situation = situation, Enumerable.Range(0, Math.Clamp(situation.playerMaxNum, 0, m_CharaMax)));
        StartSituation(0);
    }
}

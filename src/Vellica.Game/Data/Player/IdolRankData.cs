namespace Vellica.Game.Data.Player;

/// <summary>The player's like points, the rank she holds, and the parts that her ranks have unlocked.</summary>
public sealed partial class IdolRankData
{
    public const uint MAX_IINE_POINT = 9_999_999;

    /// <summary>For each rank that unlocked something since this was last cleared, the parts that were new.</summary>
    public List<List<CharacterPartsMasterDataModel>> NewCharaPartsList { get; } = [];

    public uint TotalIinePoint { get; private set; }

    public IDOL_RANK_TYPE PresentIdolRank { get; set; }

    public void AddIinePoint(uint point) => TotalIinePoint = (uint)Math.Min((ulong)TotalIinePoint + point, MAX_IINE_POINT);

    public void SetTotalIinePoint(uint IinePoint) => TotalIinePoint = Math.Min(IinePoint, MAX_IINE_POINT);

    public uint GetTotalIInePoint() => TotalIinePoint;

    public IDOL_RANK_TYPE GetIdolRank() => PresentIdolRank;

    /// <summary>Takes her rank and likes as the server counts them, which a new start would otherwise have at nothing.</summary>
    public void SetFromStatus(UserStatusDataModel status)
    {
        PresentIdolRank = (IDOL_RANK_TYPE)status.rank;
        SetTotalIinePoint((uint)Math.Max(status.evaluationAmount, 0));
    }

    public void ClearNewCharaPartsList() => NewCharaPartsList.Clear();
}

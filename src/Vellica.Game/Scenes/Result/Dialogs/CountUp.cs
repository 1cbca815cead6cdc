namespace Vellica.Game.Scenes.Result.Dialogs;

/// <summary>
/// Two seconds in which a score turns into likes and silver. The time is cut into stages by the ranks on the way.
/// </summary>
public sealed class CountUp
{
    private const float Seconds = 2;
    private const float SkipTo = 1.9f;

    /// <summary>The likes that each rank on the way takes, and the rank above the last one.</summary>
    private readonly Dictionary<int, int> m_RankPointDic = [];

    private readonly int m_Score;
    private readonly int m_GetEvaluationNum;
    private readonly int m_GetSilverDollarNum;
    private readonly int m_BeforeEvaluation;
    private readonly int m_AfterEvaluation;
    private readonly int m_NextRankEvaluation;
    private readonly int m_StartRank;
    private readonly int m_EndRank;
    private readonly int m_RankUpNum;
    private readonly bool _isRankUp;

    private float _timer;
    private float rankUpTime;
    private int rankUpAddEvaluation;
    private int rankUpCount;
    private bool _isFinished;

    /// <param name="reply">What the play has earned.</param>
    /// <param name="rankUp">Null if her rank stays.</param>
    /// <param name="before">Her rank and likes before the play.</param>
    /// <param name="requirementOf">The likes that a rank takes; 0 for a rank that does not exist.</param>
    public CountUp(PromiseResultDataModel reply, RankUpDataModel? rankUp, UserStatusDataModel before, Func<int, int> requirementOf)
    {
        (m_Score, m_GetEvaluationNum, m_GetSilverDollarNum) = (reply.endScore, reply.addEvaluation, reply.addSilver);
        (m_BeforeEvaluation, m_AfterEvaluation) = (before.evaluationAmount, before.evaluationAmount + reply.addEvaluation);
        (m_StartRank, m_EndRank, _isRankUp) = (before.rank, rankUp?.endIdolRank ?? before.rank, rankUp is not null);
        m_RankUpNum = m_EndRank - m_StartRank;
        AfterSetupGameResult(requirementOf);
        m_NextRankEvaluation = rankUp?.nextRankIine ?? PointOf(m_EndRank + 1) - m_AfterEvaluation;
    }

    /// <summary>The rank of the stage that is being counted.</summary>
    public int Rank => m_StartRank + rankUpCount;

    /// <summary>The likes counted so far.</summary>
    public int getEvaluation { get; private set; }

    public int TotalLikes => m_BeforeEvaluation + getEvaluation;

    public int LikesToNextRank =>
        _isFinished && _isRankUp ? m_NextRankEvaluation : Math.Max(PointOf(Rank + 1) - TotalLikes, 0);

    public int Score => (int)(m_Score * (1 - Share));

    /// <summary>The silver follows the score down; with no score to follow it comes all at once at the end.</summary>
    public int Silver => m_Score == 0 && !_isFinished ? 0 : (int)(m_GetSilverDollarNum * Share);

    public bool IsOver => _timer >= Seconds || m_GetEvaluationNum == 0;

    private double Share => _isFinished ? 1 : getEvaluation / (double)Math.Max(m_GetEvaluationNum, 1);

    /// <returns>Whether the count has come to the next rank. It then stands still until <see cref="NextStage"/>.</returns>
    public bool Advance(float seconds)
    {
        _timer += seconds;
        var rest = m_GetEvaluationNum - rankUpAddEvaluation;
        var missing = PointOf(Rank + 1) - m_BeforeEvaluation - rankUpAddEvaluation;
        var isRankAhead = rankUpCount < m_RankUpNum;
        var stage = isRankAhead ? Math.Clamp(missing, 0, rest) : rest;
        var due = (_timer - rankUpTime) / Seconds * (double)m_GetEvaluationNum;

        // Each pause drops part of a frame, so a rank at the very end would otherwise go unannounced.
        var counted = IsOver && stage == rest ? stage : (int)Math.Min(stage, due);
        getEvaluation = rankUpAddEvaluation + counted;
        return isRankAhead && counted == stage;
    }

    public void NextStage() => (rankUpCount, rankUpTime, rankUpAddEvaluation) = (rankUpCount + 1, _timer, getEvaluation);

    public void Skip() => _timer = MathF.Max(_timer, SkipTo);

    public void Finish() => (_isFinished, rankUpCount, getEvaluation) = (true, m_RankUpNum, m_GetEvaluationNum);

    private void AfterSetupGameResult(Func<int, int> requirementOf)
    {
        for (var rank = m_StartRank; rank <= m_EndRank + 1; rank++)
            m_RankPointDic[rank] = requirementOf(rank);
    }

    private int PointOf(int rank) => m_RankPointDic.GetValueOrDefault(rank);
}

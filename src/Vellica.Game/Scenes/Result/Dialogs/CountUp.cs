namespace Vellica.Game.Scenes.Result.Dialogs;

/// <summary>
/// Two seconds in which a score turns into likes and silver. The time is cut into stages by the ranks on the way.
/// </summary>
/// <param name="reply">What the play has earned.</param>
/// <param name="rankUp">Null if her rank stays.</param>
/// <param name="before">Her rank and likes before the play.</param>
/// <param name="requirementOf">The likes that a rank takes; 0 for a rank that does not exist.</param>
public sealed class CountUp(
    PromiseResultDataModel reply, RankUpDataModel? rankUp, UserStatusDataModel before, Func<int, int> requirementOf)
{
    private const float Seconds = 2;
    private const float SkipTo = 1.9f;

    private float _timer;
    private float rankUpTime;
    private int rankUpAddEvaluation;
    private bool _isFinished;

    /// <summary>The rank of the stage that is being counted.</summary>
    public int Rank { get; private set; } = before.rank;

    public int Likes { get; private set; }

    public int TotalLikes => before.evaluationAmount + Likes;

    public int LikesToNextRank =>
        _isFinished && rankUp is not null ? rankUp.nextRankIine : Math.Max(requirementOf(Rank + 1) - TotalLikes, 0);

    public int Score => (int)(reply.endScore * (1 - Share));

    public int Silver => (int)(reply.addSilver * Share);

    public bool IsOver => _timer >= Seconds || reply.addEvaluation == 0;

    private int EndRank => rankUp?.endIdolRank ?? before.rank;

    private double Share => _isFinished ? 1 : Likes / (double)Math.Max(reply.addEvaluation, 1);

    /// <returns>Whether the count has come to the next rank. It then stands still until <see cref="NextStage"/>.</returns>
    public bool Advance(float seconds)
    {
        _timer += seconds;
        var rest = reply.addEvaluation - rankUpAddEvaluation;
        var missing = requirementOf(Rank + 1) - before.evaluationAmount - rankUpAddEvaluation;
        var stage = Rank < EndRank ? Math.Clamp(missing, 0, rest) : rest;
        var due = (_timer - rankUpTime) / Seconds * (double)reply.addEvaluation;

        // Each pause drops part of a frame, so a rank at the very end would otherwise go unannounced.
        var counted = IsOver && stage == rest ? stage : (int)Math.Min(stage, due);
        Likes = rankUpAddEvaluation + counted;
        return Rank < EndRank && counted == stage;
    }

    public void NextStage() => (Rank, rankUpTime, rankUpAddEvaluation) = (Rank + 1, _timer, Likes);

    public void Skip() => _timer = MathF.Max(_timer, SkipTo);

    public void Finish() => (_isFinished, Rank, Likes) = (true, EndRank, reply.addEvaluation);
}

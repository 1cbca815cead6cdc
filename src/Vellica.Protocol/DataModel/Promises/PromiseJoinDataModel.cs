namespace Vellica.Repository.DataModel;

/// <summary>How many members a promise has after a join.</summary>
public sealed class PromiseJoinDataModel
{
    public int participantCount;
}

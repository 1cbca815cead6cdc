namespace Vellica.Repository.DataModel;

/// <summary>How far one member has played a promise.</summary>
public enum PromiseStatus
{
    UNSTARTED = 1,
    UNFINISHED_INGAME = 2,
    FINISHED_RESULT = 3,
    FINISHED_SHOPPING = 4,
}

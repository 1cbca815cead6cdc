namespace Vellica.Repository.DataModel;

/// <summary>Where a like was given.</summary>
public enum EvaluationType
{
    NPC = 1,
    PLAZA = 2,
    GAVE_BACK = 3,
    PHOTO = 4,
    PROMISE = 5,
}

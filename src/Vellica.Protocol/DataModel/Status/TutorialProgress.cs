namespace Vellica.Repository.DataModel;

/// <summary>How far the player has come in the tutorial.</summary>
public enum TutorialProgress
{
    INIT = 1,
    TTR_1 = 2,
    TTR_2 = 3,
    TTR_3 = 4,
    TTR_4 = 5,
    TTR_5 = 6,
    END = 7,
}

namespace Vellica.Repository.DataModel;

/// <summary>A help dialog that is shown once.</summary>
public enum HelpDialogScene
{
    HELP_1 = 1,
    HELP_2 = 2,
    HELP_3 = 3,
    HELP_4 = 4,
    HELP_5 = 5,
    HELP_6 = 6,
    HELP_7 = 7,
    HELP_8 = 8,
    HELP_9 = 9,
    HELP_10 = 10,
    HELP_11 = 11,
    HELP_12 = 12,
    HELP_13 = 13,
    HELP_14 = 14,
    HELP_15 = 15,
}

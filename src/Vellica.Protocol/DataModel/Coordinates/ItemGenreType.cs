namespace Vellica.Repository.DataModel;

/// <summary>The style of a coordinate item.</summary>
public enum ItemGenreType
{
    IGenreT_DUMMY = 0,
    IGenreT_LOVELY = 1,
    IGenreT_POP = 2,
    IGenreT_COOL = 3,
    IGenreT_PREMIUM = 4,
    IGenreT_NATURAL = 5,
    IGenreT_CELEB = 6,
    IGenreT_NUM = 7,
}

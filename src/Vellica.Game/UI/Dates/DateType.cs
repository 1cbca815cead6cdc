namespace Vellica.Game.UI.Dates;

/// <summary>The field of a date that a <see cref="DatePicker"/> turns.</summary>
public enum DateType
{
    year = 0,
    month = 1,
    day = 2,
    hour = 3,
    minute = 4,
    second = 5,
}

namespace Vellica.Game.Live.Play.Charts;

/// <summary>A chart row that times one button.</summary>
public interface ITimedRow
{
    ButtonCourse Course { get; }

    ButtonWindows Windows { get; }
}

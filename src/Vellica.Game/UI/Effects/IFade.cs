namespace Vellica.Game.UI.Effects;

/// <summary>Something that covers more of the screen as its range goes from 0 to 1.</summary>
public interface IFade
{
    float Range { get; set; }
}

namespace Vellica.Game.Director.Motion;

/// <summary>The kinds of show that the director treats differently.</summary>
public enum LiveMode
{
    /// <summary>The TV live and the theater.</summary>
    Ordinary,
    ChangeBank,
    Zenth,
    ZenthGP,
    Lumhour,
    Pair,
    Parade,
}

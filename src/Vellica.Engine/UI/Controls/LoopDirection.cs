namespace Vellica.Engine.UI;

/// <summary>Which way round a looping list goes to reach a cell.</summary>
public enum LoopDirection
{
    Nearest = 0,
    Backwards = 1,
    Forwards = 2,
}

namespace Vellica.Content.Motions.Kit;

/// <summary>What her face shows.</summary>
public enum Expression
{
    /// <summary>A quiet smile. Only this face and <see cref="Serene"/> sing.</summary>
    Smile,
    Laugh,

    /// <summary>A laugh with both eyes smiling shut.</summary>
    Beam,
    Wink,

    /// <summary>Eyes closed.</summary>
    Serene,
    Surprise,

    /// <summary>A wink and pursed lips.</summary>
    Kiss,
}

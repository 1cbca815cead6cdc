namespace Vellica.Content.Motions.Kit;

/// <summary>What her face shows.</summary>
public enum Expression
{
    /// <summary>A quiet smile. She sings with this face, <see cref="Laugh"/> and <see cref="Serene"/>.</summary>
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

namespace Vellica.Content.Motions.Kit;

/// <summary>How she comes to a key from the one before.</summary>
public enum Approach
{
    /// <summary>She holds, winds up, strikes the pose on its beat and settles into it.</summary>
    Hit,

    /// <summary>She eases over all the time between the keys.</summary>
    Glide,

    /// <summary>She leaves at speed and slows, as to the top of a jump.</summary>
    Soar,

    /// <summary>She leaves slowly and gathers speed, as to a landing.</summary>
    Drop,
}

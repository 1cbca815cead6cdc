using Vellica.Content.Modelling;

namespace Vellica.Content.Photos;

/// <summary>One moving piece of a prop: its shape, and its place and Euler angles at a time in seconds.</summary>
internal sealed record PropPiece(Shape Shape, Func<float, Vector3> Place, Func<float, Vector3> Angles)
{
    public Shape At(float time)
    {
        var angles = Angles(time);
        return Shape.Turn(angles.X, angles.Y, angles.Z).Move(Place(time));
    }
}

namespace Vellica.Protocol.Requests;

/// <summary>Declares the player's age band.</summary>
public sealed class AgeRequest : IRequestModel
{
    public int age;
}

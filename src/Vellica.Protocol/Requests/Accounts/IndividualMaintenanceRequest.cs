namespace Vellica.Protocol.Requests;

/// <summary>Asks whether one feature is under maintenance.</summary>
public sealed class IndividualMaintenanceRequest : IRequestModel
{
    [InPath] public string individual = "";
}

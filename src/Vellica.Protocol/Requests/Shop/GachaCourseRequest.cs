namespace Vellica.Protocol.Requests;

/// <summary>Draws one course of a gacha.</summary>
public sealed class GachaCourseRequest : IRequestModel
{
    /// <summary>The <see cref="itemId"/> of a draw that is not paid with a ticket.</summary>
    public const string NoTicket = "NULL";

    [InPath] public string gachaId = "";
    [InPath] public string gachaCourseId = "";
    public string itemId = NoTicket;
}

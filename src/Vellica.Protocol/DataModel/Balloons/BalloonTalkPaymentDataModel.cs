namespace Vellica.Repository.DataModel;

/// <summary>The balloon category bought and how it was paid.</summary>
public sealed class BalloonTalkPaymentDataModel
{
    public string balloonCategoryId = "";
    public PaymentTypeDataModel payment = new();
}

namespace Vellica.Repository.DataModel;

/// <summary>A user's name, rank, likes and balances.</summary>
public class UserStatusDataModel
{
    public string name = "";
    public int rank;
    public int friendNum;
    public int evaluationAmount;
    public int dollarsGold;
    public int dollarsFreeGold;
    public int dollarsSilver;

    /// <summary>The gold that the user can spend, paid and free together.</summary>
    [JsonIgnore] public int GetDollarsGold => dollarsGold + dollarsFreeGold;
}

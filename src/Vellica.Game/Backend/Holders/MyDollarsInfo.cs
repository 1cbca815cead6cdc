namespace Vellica.Game.Backend.Holders;

/// <summary>The player's latest balances.</summary>
public sealed class MyDollarsInfo : SingletonRecord<MyDollarsInfo>
{
    /// <summary>Null after a reply that held no record.</summary>
    public DollarsDataModel? data = new();

    public void Init(DollarsDataModel? dollars) => data = dollars;
}

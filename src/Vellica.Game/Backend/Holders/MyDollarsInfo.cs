namespace Vellica.Game.Backend.Holders;

/// <summary>The player's latest balances.</summary>
public sealed class MyDollarsInfo : SingletonRecord<MyDollarsInfo>
{
    public DollarsDataModel data = new();

    public void Init(DollarsDataModel dollars) => data = dollars;
}

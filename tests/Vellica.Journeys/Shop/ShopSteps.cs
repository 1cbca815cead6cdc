namespace Vellica.Journeys.Shop;

/// <summary>Steps that the shop's journeys and the gacha's share.</summary>
internal static class ShopSteps
{
    /// <summary>Pictures the screen once its dialogs have settled.</summary>
    public static Task Shows(this Player player, string picture) => player.Picture(picture, after: 0.6);

    public static Task<DollarsDataModel> Balances(this Player player) =>
        player.Ask(async () => (await Sys.Repository.GetMyDollarsDataModel())!);
}

/*
 * Sells products without charge in a dialog and keeps each purchase as a receipt file until it is
 * confirmed. Offer shows the sheet, and on a purchase Record writes the file before the caller is
 * told. Pending rebuilds purchases from those files and Confirm deletes them, so the folder holds
 * all the state. A caller should confirm only after handing over the goods, since a confirmed
 * purchase is no longer listed.
 */
using System.Text;
using Vellica.Engine.Storage;
using Vellica.Engine.UI;
using Vellica.Engine.UI.Kit;

namespace Vellica.Engine.Desktop.Sheets;

/// <summary>A store that charges nothing. A receipt stays pending, across restarts, until it is confirmed.</summary>
public static class StoreSheet
{
    private const string Extension = ".receipt";

    private static string Folder => DataFolder.Root + "/Store";

    /// <summary>Asks the player, and then tells one of the two callbacks.</summary>
    public static void Offer(StoreProduct product, Action<StorePurchase> bought, Action<StoreFailure> failed)
    {
        var (cancel, buy) = (Ui.No("キャンセル"), Ui.Yes("購入する"));
        var sheet = SystemSheet.Show("StoreSheet", "ストア", 760, 424,
            Ui.Card("Product", 664, 120).At(Anchor.Top, 0, -68).With(
                Ui.Icon("Icon", Icon.Shop, 88).At(Anchor.Left, 20),
                Ui.Label("Title", product.Title, Theme.StrongLeft).Fill(124, 8, 184, 8),
                Ui.Label("Price", product.PriceText, Theme.Number).At(Anchor.Right, -28)),
            Ui.Label("Note", "これは おためしのストアです。\nほんとうのお金は かかりません。").At(Anchor.Bottom, 0, 136),
            Ui.Footer(cancel, buy));
        cancel.Doing(() => SystemSheet.Close(sheet)).Doing(() => failed(StoreFailure.UserCancelled));
        buy.Doing(() => SystemSheet.Close(sheet)).Doing(() =>
        {
            // The receipt is already on disk when bought runs, so a purchase whose callback fails
            // midway still turns up in Pending.
            if (Record(product) is { } purchase)
                bought(purchase);
            else
                failed(StoreFailure.ReceiptNotSaved);
        });
    }

    /// <summary>The purchases that have not been confirmed, the oldest first.</summary>
    public static List<StorePurchase> Pending()
    {
        List<StorePurchase> pending = [];
        // GetFiles throws on a missing folder, which here just means no receipts.
        var files = Directory.Exists(Folder) ? Directory.GetFiles(Folder, "*" + Extension) : [];
        foreach (var file in files.OrderBy(File.GetLastWriteTimeUtc))
        {
            // The name holds the transaction and the content the product id; a file whose name is
            // no GUID is skipped. A failed read reaches the caller.
            if (Guid.TryParse(Path.GetFileNameWithoutExtension(file), out var transaction))
                pending.Add(new StorePurchase(File.ReadAllText(file), transaction));
        }

        return pending;
    }

    /// <summary>
    /// Confirming twice does no harm, as File.Delete ignores a missing file.
    /// </summary>
    public static void Confirm(StorePurchase purchase) => File.Delete(PathOf(purchase));

    private static StorePurchase? Record(StoreProduct product)
    {
        var purchase = new StorePurchase(product.Id, Guid.NewGuid());
        try
        {
            AtomicFile.Write(PathOf(purchase), Encoding.UTF8.GetBytes(product.Id), durable: true);
            return purchase;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not save the receipt of '{product.Id}': {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Pending parses the transaction back out of this name, so the two must change together.
    /// </summary>
    private static string PathOf(StorePurchase purchase) => $"{Folder}/{purchase.TransactionId}{Extension}";
}

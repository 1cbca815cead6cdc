using Vellica.Engine.Storage;
using Vellica.Engine.UI;
using Vellica.Engine.UI.Kit;

namespace Vellica.Engine.Desktop.Sheets;

/// <summary>Shares a picture by saving it with its text in the data folder, copying the text, and saying so.</summary>
public static class ShareSheet
{
    public static string Folder => DataFolder.Root + "/Shared";

    /// <param name="callback">Told the outcome, and where the picture went, when the notice is closed.</param>
    public static void Share(string file, string subject, string text, Action<ShareResult, string?>? callback = null)
    {
        var saved = Save(file, $"{subject}\n{text}".Trim());
        if (saved is not null)
            Clipboard.Text = text;

        var message = saved is null
            ? "がぞうを ほぞんできませんでした。"
            : "がぞうを データフォルダに ほぞんして、\nメッセージを コピーしました。";
        var close = Ui.Button("Close", "とじる", Theme.Secondary);
        var sheet = SystemSheet.Show("ShareSheet", "シェア", 760, 400,
            Ui.Message(message).Fill(48, 56, 48, 168),
            Ui.Label("File", saved is null ? "" : "Shared/" + Path.GetFileName(saved), Theme.Caption).At(Anchor.Bottom, 0, 136),
            Ui.Footer(close));
        close.Doing(() =>
        {
            SystemSheet.Close(sheet);
            callback?.Invoke(saved is null ? ShareResult.NotShared : ShareResult.Shared, saved);
        });
    }

    private static string? Save(string file, string words)
    {
        try
        {
            // The copy is named for what it holds, so that any viewer opens it.
            var picture = File.ReadAllBytes(file);
            var extension = picture is [0xFF, 0xD8, ..] ? ".jpg" : Path.GetExtension(file);
            var path = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{Folder}/share-{n:000}{extension}")
                .First(p => !File.Exists(p));
            Directory.CreateDirectory(Folder);
            File.WriteAllBytes(path, picture);
            File.WriteAllText(Path.ChangeExtension(path, ".txt"), words);
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not share '{file}': {error.Message}");
            return null;
        }
    }
}

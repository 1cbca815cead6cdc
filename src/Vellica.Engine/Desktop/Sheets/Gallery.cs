using Vellica.Engine.UI;
using Vellica.Engine.UI.Kit;

namespace Vellica.Engine.Desktop.Sheets;

/// <summary>Asks the player for a picture file, which she picks or drops on the window.</summary>
public static class Gallery
{
    /// <summary>Said where the system has no file dialog to show.</summary>
    public const string DialogMissingNote = "ファイルを えらぶ まどが ひらけませんでした。\nがぞうのファイルを ここに ドロップしてね";

    /// <summary>Answers the file's path, or null when she cancels.</summary>
    public static async Task<string?> PickPicture()
    {
        var (path, isCancelled) = ((string?)null, false);
        Label note = null!;
        void Take(string? picked) => path = picked;
        async Task Browse()
        {
            Take(await GameWindow.PickFile());
            if (GameWindow.IsFileDialogMissing)
                note.Text = DialogMissingNote;
        }

        var sheet = SystemSheet.Show("Gallery", "がぞうをえらぶ", 760, 440,
            Ui.Well("DropArea", 664, 240).At(Anchor.Top, 0, -64).With(Ui.EmptyNote("がぞうのファイルを ここに ドロップしてね", Icon.Photo)
                .Set(column => note = column.Owner.Find("Text")!.Require<Label>())),
            Ui.Footer(Ui.No("キャンセル").Doing(() => isCancelled = true), Ui.Yes("ファイルをひらく").Wide(296)
                .Doing(() => Browse().Forget())));
        GameWindow.FileDropped += Take;
        await Wait.Until(() => path is not null || isCancelled);
        GameWindow.FileDropped -= Take;
        SystemSheet.Close(sheet);
        return path;
    }

    /// <summary>Answers null for a file that cannot be read or holds no picture.</summary>
    public static Texture? LoadPicture(string path)
    {
        try
        {
            return Texture.Decode(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not load the picture '{path}': {error.Message}");
            return null;
        }
    }
}

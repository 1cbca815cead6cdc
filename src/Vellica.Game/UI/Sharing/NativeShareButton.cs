/*
 * Turns a press into whatever action was last set, and offers Share for that action to call. The
 * overloads for pictures end in the one that takes a file name, since the sheet is given a file.
 */
namespace Vellica.Game.UI.Sharing;

/// <summary>A button that hands a picture with a subject and a message to the share sheet.</summary>
public sealed class NativeShareButton : Component
{
    [NotCloned] private Action? onClickAction;

    public static NativeShareButton Layout(float size = 72)
    {
        var button = Ui.IconButton("Share", Icon.Share, Theme.Positive, size).Cmn(SE.OK);
        return button.As<NativeShareButton>().Set(share => button.OnClick(share, static s => s.OnClick()));
    }

    public void SetClickAction(Action? action) => onClickAction = action;

    public void OnClick() => onClickAction?.Invoke();

    /// <summary>
    /// With no file, as with no texture below, nothing opens and the callback is not called.
    /// </summary>
    public void Share(string? filename, string subject, string message, Action<ShareResult, string?>? callback = null)
    {
        if (filename is not null)
            ShareSheet.Share(filename, subject, message, callback);
    }

    /// <summary>Shares a texture or a render target.</summary>
    public void Share(Texture? texture, string subject, string message, Action<ShareResult, string?>? callback = null)
    {
        if (texture == null)
            return;
        // The name is fixed, so each share overwrites the picture of the one before.
        var file = DataFolder.Temporary + "/share.png";
        // A render target has to be read back into pixels first. Either way the result is a
        // temporary one, destroyed after saving, and the caller's texture is left alone.
        var copy = texture is RenderTarget target ? target.ReadPixels() : QyxUtil.DuplicateTexture(texture);
        QyxUtil.SaveTexture(copy, file);
        copy.Destroy();
        Share(file, subject, message, callback);
    }

    public void Share(RawImage? image, string subject, string message, Action<ShareResult, string?>? callback = null) =>
        Share(image?.Texture, subject, message, callback);
}

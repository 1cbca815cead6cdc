namespace Vellica.Engine.Desktop.Sheets;

/// <summary>
/// Stands in for a camera: while it is enabled, it sees the picture that was last picked or dropped on the window.
/// </summary>
public sealed class PictureCamera : Component
{
    /// <summary>Null until it has been given a picture.</summary>
    public Texture? Frame { get; private set; }

    public Signal<Texture> FrameChanged { get; } = new();

    /// <summary>Opens the system's file dialog.</summary>
    public async Task Browse()
    {
        if (await GameWindow.PickFile() is { } path && IsActiveAndEnabled)
            See(path);
    }

    protected override void OnEnable() => GameWindow.FileDropped += See;

    protected override void OnDisable()
    {
        GameWindow.FileDropped -= See;
        Frame = null;
    }

    private void See(string path)
    {
        if (Gallery.LoadPicture(path) is { } picture)
            FrameChanged.Invoke(Frame = picture);
    }
}

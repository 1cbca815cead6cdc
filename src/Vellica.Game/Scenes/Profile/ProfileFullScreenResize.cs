namespace Vellica.Game.Scenes.Profile;

/// <summary>Keeps a skin's picture centred and large enough to cover the window, whatever its shape.</summary>
public sealed class ProfileFullScreenResize : Component
{
    private const float bgImageWidth = 1600;
    private const float bgImageHeight = 720;

    private Vector2 _fittedTo;

    public void Init()
    {
        if (GetInParents<UiRoot>() is not { } root)
            return;
        var art = new Vector2(bgImageWidth, bgImageHeight);
        var share = root.Box.Size / art;
        this.Box.Size = art * MathF.Max(share.X, share.Y);
        SafeareaPositionAdjust.Centre(Owner);
    }

    // By now the root has followed a resized window.
    protected override void LateUpdate()
    {
        if (_fittedTo == Screen.Size)
            return;
        _fittedTo = Screen.Size;
        Init();
    }
}

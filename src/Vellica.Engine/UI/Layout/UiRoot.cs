namespace Vellica.Engine.UI;

/// <summary>Makes its rectangle the whole screen, at least 1280 by 720 layout units, and fits the UI's cameras to it.</summary>
public sealed class UiRoot : Component
{
    /// <summary>720 layout units are 2 world units.</summary>
    public const float WorldScale = 2f / 720;

    public static readonly Vector2 DesignSize = new(1280, 720);

    /// <summary>The most that screens are laid out to stretch to.</summary>
    public static readonly Vector2 LargestSize = new(1600, 960);

    public static float PixelsPerUnit => MathF.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y);

    /// <summary>The orthographic cameras that show this root.</summary>
    public List<Camera> Cameras { get; } = [];

    protected override void OnEnable()
    {
        Screen.Resized += Fit;
        Fit();
    }

    protected override void OnDisable() => Screen.Resized -= Fit;

    private void Fit()
    {
        Owner.LocalScale = new Vector3(WorldScale);
        this.Box.Size = Screen.Size / PixelsPerUnit;
        foreach (var camera in Cameras)
            camera.OrthographicSize = this.Box.Height * WorldScale / 2;
    }
}

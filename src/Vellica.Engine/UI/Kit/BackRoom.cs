namespace Vellica.Engine.UI.Kit;

/// <summary>Keeps room on a header's plate for its back button only while the button shows, so a hidden one leaves no gap.</summary>
public sealed class BackRoom : Component
{
    public const float WithBack = 164;
    public const float WithoutBack = 72;

    public SceneObject Back { get; set; } = null!;

    protected override void LateUpdate()
    {
        var plate = Require<LayoutGroup>();
        var left = Back.ActiveSelf ? WithBack : WithoutBack;
        if (plate.Padding.Left != left)
            plate.Padding = plate.Padding with { Left = left };
    }
}

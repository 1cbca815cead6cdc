namespace Vellica.Game.UI.Fitting;

/// <summary>Moves its object to the centre of the screen when it starts.</summary>
public sealed class SafeareaPositionAdjust : Component
{
    public static void Centre(SceneObject widget)
    {
        if (widget.Parent?.Box.FromScreen(new(Screen.Width / 2, Screen.Height / 2)) is { } centre)
            widget.Box.AnchoredPosition = centre;
    }

    protected override void Start() => Centre(Owner);
}

namespace Vellica.Game.Scenes.Home.Plaza;

/// <summary>Turns a label about the vertical axis, so that it is read from the 3D camera.</summary>
public sealed class Home3DUILookAt : Component
{
    protected override void Update()
    {
        var away = (Owner.Position - Sys.CmnUI.Camera3D.Owner.Position) with { Y = 0 };
        if (away != Vector3.Zero)
            Owner.Rotation = Rotations.Look(away);
    }
}

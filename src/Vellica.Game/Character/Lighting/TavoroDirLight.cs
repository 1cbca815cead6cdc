namespace Vellica.Game.Character.Lighting;

/// <summary>The idols' light, which turns with the camera so that it always falls from the same side of the screen.</summary>
public sealed class TavoroDirLight : Component
{
    private static readonly Vector3 DefaultOffset = new(1, -1.3f, 3);

    public Camera? CameraObj { get; private set; }

    /// <summary>Added to the line of sight, in the camera's axes.</summary>
    public Vector3 DirectionOffset { get; set; } = DefaultOffset;

    public void Initialize()
    {
        // All that it needs comes with SetCamera.
    }

    public void SetCamera(Camera? camera)
    {
        (CameraObj, DirectionOffset) = (camera, DefaultOffset);
        (Owner.LocalPosition, Owner.LocalEulerAngles, Owner.LocalScale) = (Vector3.Zero, new Vector3(0, 180, 0), Vector3.Zero);
    }

    public void LateUpdateSub()
    {
        if (CameraObj != null)
        {
            // A line too short to have a direction leaves the light unturned.
            var direction = CameraObj.Owner.TransformDirection(DirectionOffset + Vector3.UnitZ);
            Owner.Rotation = Rotations.Look(direction.Length() > 1e-5f ? direction : Vector3.Zero);
        }
    }
}

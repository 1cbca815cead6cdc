namespace Vellica.Game.Scenes.Shop;

// Turning, lifting and enlarging the idol who tries the offers on.
public sealed partial class SceneShop
{
    // Degrees of turn for each pixel of drag.
    private const float ROT_SPEED = 0.5f;

    // Units of the holder's place (Shop3DController.HolderUnit) of lift for each pixel of drag on a common UI 960 high, and
    // the lift's limits at scale 1. Nothing moves her sideways, so the sideways limits hold nothing back.
    private const float MOVE_SPEED = 0.06f;
    private const float MOVE_X_MIN = -20;
    private const float MOVE_X_MAX = 20;
    private const float MOVE_Y_MIN = -45;
    private const float MOVE_Y_MAX = 45;

    // The common UI's height for which a pixel of drag lifts her by MOVE_SPEED.
    private const float LiftReferenceHeight = 959.99988f;

    // Scale for each unit that the fingers (the wheel) move apart, and its limits.
    private const float SCALE_SPEED = 0.005f;
    private const float SCALE_MIN = 0.7f;
    private const float SCALE_MAX = 2;

    // The tilt about x and z is kept within 330..360 and 0..30 degrees.
    private const float ROT_X_MAX = 30;
    private const float ROT_X_MIN = 330;
    private const float ROT_Z_MAX = 30;
    private const float ROT_Z_MIN = 330;

    // How far the wheel has spread two fingers since the pinch began.
    private float ZoomDist;

    /// <summary>A drag turns and lifts her, the wheel enlarges her, and a double tap puts her back.</summary>
    public void EditInputMove()
    {
        var input = ShopUI.Input;
        if (ShopUI.IsDispHashTagData)
            return;

        var pinch = Touches.Pinch != 0 && Pointers.PressTargetAt(Mouse.Position) == input.Owner ? Touches.Pinch : 0;
        if (pinch != 0)
        {
            Pinch(pinch);
        }
        else
        {
            ZoomDist = 0;
            Drag(input);
        }

        input.Move();
        input.ResetDelta();
    }

    /// <summary>Turns her about the upright by the whole length of a drag, against its sideways sense.</summary>
    public static void CharaRot(Vector2 delta, SceneObject target)
    {
        var length = delta.Length();
        var axis = length > 0.00001f ? new Vector3(0, -delta.X / length, 0) : Vector3.Zero;
        AddPlayerRotAxis(length * ROT_SPEED, axis, target);
    }

    /// <summary>Turns a target about an axis of the world, and keeps its tilt within limits.</summary>
    public static void AddPlayerRotAxis(float angle, Vector3 axis, SceneObject target)
    {
        if (axis != Vector3.Zero)
            target.Rotation = Quaternion.Normalize(Rotations.AngleAxis(angle, Vector3.Normalize(axis)) * target.Rotation);
        var euler = target.LocalEulerAngles;
        target.LocalEulerAngles = new Vector3(
            LimitTilt(euler.X, ROT_X_MAX, ROT_X_MIN), euler.Y > 180 ? euler.Y - 360 : euler.Y, LimitTilt(euler.Z, ROT_Z_MAX, ROT_Z_MIN));
    }

    private static float LimitTilt(float degrees, float most, float least) => degrees switch
    {
        > 30 and < 180 => most,
        >= 180 and < 330 => least,
        _ => degrees,
    };

    private void Drag(PhotoStudioInputController input)
    {
        if (input is { IsDouble: true, IsOldPress: false })
            _Shop3D.ResetCameraTrs();
        if (input.IsPress && input.IsOldPress && input.Delta != Vector2.Zero)
        {
            CharaRot(input.Delta, _Shop3D.GetPlayer());
            LiftTo(_Shop3D.GetPlayerBasePos().Y
                + (LiftReferenceHeight / GameManager.Instance.formSize.Y * (input.Delta.Y * MOVE_SPEED) * Shop3DController.HolderUnit));
        }
    }

    private void Pinch(float spread)
    {
        var distance = ZoomDist + spread;
        var scale = Math.Clamp(_Shop3D.GetPlayerScale().X + ((distance - ZoomDist) * SCALE_SPEED), SCALE_MIN, SCALE_MAX);
        _Shop3D.SetPlayerScale(new Vector3(scale));
        LiftTo(_Shop3D.GetPlayerBasePos().Y);
        ZoomDist = distance;
    }

    private void LiftTo(float height)
    {
        var (place, reach) = (_Shop3D.GetPlayerBasePos(), _Shop3D.GetPlayerScale().X * Shop3DController.HolderUnit);
        _Shop3D.SetPlayerBasePos(place with { Y = Math.Clamp(height, MOVE_Y_MIN * reach, MOVE_Y_MAX * reach) });
    }
}

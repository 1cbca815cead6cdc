namespace Vellica.Game.Scenes.Home.Plaza;

/// <summary>Turns and tilts the view of the plaza under a swipe, and lets it glide and settle afterwards.</summary>
internal sealed class PlazaView(Home3DController plaza, HomeUIScreenInput input)
{
    // Forces are pixels a second.
    private const float scrollMax = 1000;
    private const float scrollMin = 5;
    private const float scrollSlowDown = 320;
    private const float releaseForceFactor = 10;

    // Degrees a pixel.
    private const float _camRotRate = 0.06f;

    // The pitch rests between the inner two, and can be pulled as far as the outer two.
    private const float _camRotXOverMin = -20;
    private const float _camRotXMin = -13;
    private const float _camRotXMax = -5;
    private const float _camRotXOverMax = 10;

    private float releaseForce;
    private float scrollForce;

    // The glide was started by an arrow, whose own tap must not catch it as a finger on the plaza would.
    private bool _turning;

    private static SceneObject Eye => Sys.CmnUI.Camera3D.Owner;

    /// <summary>A swipe has just let go of the plaza with some speed.</summary>
    public bool isReleaseForce => MathF.Abs(releaseForce) > scrollMin;

    /// <summary>The plaza still glides.</summary>
    public bool isScrollForce => MathF.Abs(scrollForce) > scrollMin;

    private static float Pitch
    {
        get => Eye.LocalEulerAngles.X is var x and > 180 ? x - 360 : Eye.LocalEulerAngles.X;
        set => Eye.LocalEulerAngles = Eye.LocalEulerAngles with { X = value };
    }

    /// <summary>How far the pitch is pulled out of its band: 0 within it, and 1 or -1 at the limits.</summary>
    private static float Strain => MathF.Sin(MathF.PI / 2 * (Pitch - Math.Clamp(Pitch, _camRotXMin, _camRotXMax)) / Slack);

    private static float Slack => Pitch < _camRotXMin ? _camRotXMin - _camRotXOverMin : _camRotXOverMax - _camRotXMax;

    public void MoveCamAndPlayer()
    {
        (releaseForce, scrollForce, _turning) = (0, 0, false);
        // In layout units, so that a drag across the same share of a window of any size turns the plaza as far.
        var drag = input.DragMove() / UiRoot.PixelsPerUnit;
        if (input.GetMoveType == HomeUIScreenInput.MoveType.Horizontal)
        {
            MoveCameraAngle(drag.X);
            releaseForce = drag.X * releaseForceFactor;
        }
        else if (input.GetMoveType == HomeUIScreenInput.MoveType.Vertical)
        {
            var damping = drag.Y * Strain > 0 ? 1 - MathF.Abs(Strain) : 1;
            Pitch = Math.Clamp(Pitch + drag.Y * _camRotRate * damping, _camRotXOverMin, _camRotXOverMax);
        }
    }

    /// <summary>Sets the plaza gliding so that it comes to rest a place further to the left (-1) or to the right (1).</summary>
    public void TurnAPlace(int side)
    {
        // A glide that starts at speed v covers v² / (2 × slow-down) units before it stops.
        var speed = MathF.Sqrt(2 * scrollSlowDown * PlazaPlan.LotDegrees / _camRotRate);
        (releaseForce, _turning) = (-MathF.Sign(side) * speed, true);
    }

    public void GoBackPitch()
    {
        if (!input.IsTouch && Strain != 0)
            Pitch -= 2 * Slack * Strain * Time.Delta;
    }

    public void Fling()
    {
        if (isReleaseForce)
        {
            (scrollForce, releaseForce) = (Math.Clamp(releaseForce, -scrollMax, scrollMax), 0);
        }
        else if (isScrollForce)
        {
            MoveCameraAngle(scrollForce * Time.Delta);
            var slowed = MathF.Max(0, MathF.Abs(scrollForce) - scrollSlowDown * Time.Delta);
            scrollForce = input.IsTouch && !_turning ? 0 : MathF.CopySign(slowed, scrollForce);
        }
        else
        {
            (scrollForce, _turning) = (0, false);
        }
    }

    private void MoveCameraAngle(float x)
    {
        plaza.PlayerSlideObj.LocalEulerAngles -= new Vector3(0, _camRotRate * x, 0);
        plaza.PlayMoveAnimation(isLeft: x > 0);
    }
}

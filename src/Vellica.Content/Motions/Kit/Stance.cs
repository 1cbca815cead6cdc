namespace Vellica.Content.Motions.Kit;

/// <summary>A key pose of the whole idol. Sideways amounts are positive to her right (+x); angles are degrees.</summary>
public sealed record Stance(ArmPose Right, ArmPose Left, Foot RightFoot, Foot LeftFoot)
{
    /// <summary>Carries all of her, feet too.</summary>
    public Vector3 Place { get; init; }

    /// <summary>Turns all of her, feet too.</summary>
    public float Facing { get; init; }

    /// <summary>Moves her hips over planted feet.</summary>
    public Vector3 Hips { get; init; }

    /// <summary>Pitch, yaw and roll.</summary>
    public Vector3 Pelvis { get; init; }

    public Vector3 Chest { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>The height of a jump.</summary>
    public float Rise { get; init; }

    /// <summary>How deep she dips on every beat.</summary>
    public float Bounce { get; init; }

    /// <summary>The length of the step that she takes on every beat, on the spot.</summary>
    public float Stride { get; init; }

    public Expression Face { get; init; }

    /// <summary>The left arm holds a microphone to her mouth, so a mirror image leaves the arms as they are.</summary>
    public bool AtMicrophone { get; init; }

    public Stance Arms(ArmPose right, ArmPose left) => this with { Right = right, Left = left, AtMicrophone = false };

    public Stance Arms(ArmPose both) => Arms(both, both);

    public Stance Arm(ArmPose right) => this with { Right = right };

    public Stance Feet(Foot right, Foot left) => this with { RightFoot = right, LeftFoot = left };

    public Stance Feet(Foot both) => Feet(both, both);

    /// <summary>Puts her weight on one leg, 1 being fully on the right: that hip rises and the shoulders answer it.</summary>
    public Stance Weight(float side) => this with
    {
        Hips = Hips + new Vector3(0.55f * side, 0, 0),
        Pelvis = Pelvis + new Vector3(0, 0, 7 * side),
        Chest = Chest + new Vector3(0, 0, -13 * side),
        Head = Head + new Vector3(0, 0, 7 * side),
    };

    public Stance Shift(float side, float ahead = 0) => this with { Hips = Hips + new Vector3(side, 0, ahead) };

    public Stance Crouch(float depth) => Bow(depth * 8) with { Hips = Hips + new Vector3(0, -depth, -depth * 0.3f) };

    /// <summary>Bends her forward, or back if negative, with her eyes still on the audience.</summary>
    public Stance Bow(float angle) => this with
    {
        Hips = Hips + new Vector3(0, 0, -angle * 0.02f),
        Pelvis = Pelvis + new Vector3(angle * 0.45f, 0, 0),
        Chest = Chest + new Vector3(angle * 0.55f, 0, 0),
        Head = Head + new Vector3(-angle * 0.8f, 0, 0),
    };

    /// <summary>Turns her shoulders, with her eyes still on the audience.</summary>
    public Stance Twist(float angle) => this with
    {
        Pelvis = Pelvis + new Vector3(0, angle * 0.45f, 0),
        Chest = Chest + new Vector3(0, angle * 0.55f, 0),
        Head = Head + new Vector3(0, -angle * 0.75f, 0),
    };

    /// <summary>Leans her body and head to a side.</summary>
    public Stance Lean(float angle) =>
        this with { Chest = Chest + new Vector3(0, 0, -angle), Head = Head + new Vector3(0, 0, -angle * 0.4f) };

    public Stance Look(float side = 0, float up = 0, float tilt = 0) => this with { Head = Head + new Vector3(-up, side, -tilt) };

    public Stance Showing(Expression face) => this with { Face = face };

    public Stance Jump(float height) => this with { Rise = height, Bounce = 0 };

    public Stance Mirrored() => this with
    {
        Right = AtMicrophone ? Right : Left,
        Left = AtMicrophone ? Left : Right,
        RightFoot = LeftFoot,
        LeftFoot = RightFoot,
        Place = Place with { X = -Place.X },
        Facing = -Facing,
        Hips = Hips with { X = -Hips.X },
        Pelvis = Reflect(Pelvis),
        Chest = Reflect(Chest),
        Head = Reflect(Head),
    };

    private static Vector3 Reflect(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}

namespace Sorrelin.Paths;

/// <summary>Varies a mover's speed along a path.</summary>
public sealed class MoveSpeedKeyframeList : FloatKeyframeList<MoveAlongPathWithSpeed>
{
    public override string targetPropertyName => "Move Speed";

    protected override void Apply(MoveAlongPathWithSpeed target, float value, MoveAlongPath movingObject) => target.speed = value;
}

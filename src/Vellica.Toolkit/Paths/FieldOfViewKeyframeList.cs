namespace Sorrelin.Paths;

/// <summary>Varies a camera's field of view along a path.</summary>
public sealed class FieldOfViewKeyframeList : FloatKeyframeList<Camera>
{
    public override string targetPropertyName => "Field of View";

    protected override float defaultKeyValue => 60;

    protected override void Apply(Camera target, float value, MoveAlongPath movingObject) => target.FieldOfView = value;
}

namespace Sorrelin.Paths;

public sealed partial class BezierPath
{
    /// <summary>A point that the path passes through. Unless it is broken, its tangents stay opposite, each keeping its length.</summary>
    public readonly record struct Node(Vector3 Middle, Vector3 Forward, Vector3 Back, bool Broken)
    {
        public Vector3 forwardControlPoint => Middle + Forward;

        public Vector3 backControlPoint => Middle + Back;

        internal Node Reversed => this with { Forward = Back, Back = Forward };

        internal Node WithForward(Vector3 tangent) => this with
        {
            Forward = tangent,
            Back = Broken || tangent.Length() <= Math.OneMillionth ? Back : -tangent.Normalized() * Back.Length(),
        };

        // On joining, the longer tangent pulls the common direction more.
        internal Node WithBroken(bool broken)
        {
            var (ahead, behind) = (Forward.Length(), Back.Length());
            var changed = this with { Broken = broken };
            if (broken || !Broken || MathF.Min(ahead, behind) <= Math.OneMillionth)
                return changed;

            var turn = Quaternion.Slerp(Quaternion.Identity, Rotations.FromTo(Forward, -Back), behind / (ahead + behind));
            return changed.WithForward(turn.Rotate(Forward));
        }

        // The node that carries straight on from this one, as far as this one is from the one before.
        internal Node Following(Node before) =>
            new(Middle + Forward.Normalized() * Vector3.Distance(Middle, before.Middle), Forward, -Forward, Broken: false);
    }
}

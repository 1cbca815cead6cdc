namespace Sorrelin.Paths;

public sealed partial class BezierPath
{
    /// <summary>A point that the path passes through. Unless it is broken, its tangents stay opposite, each keeping its length.</summary>
    public readonly record struct Node(Vector3 Middle, Vector3 Forward, Vector3 Back, bool Broken)
    {
        private readonly Vector3 _middleControlPoint = Middle;
        private readonly Vector3 _forwardTangent = Forward;
        private readonly Vector3 _backTangent = Back;
        private readonly bool _broken = Broken;

        /// <summary>The point that the path passes through.</summary>
        public Vector3 Middle { get => _middleControlPoint; init => _middleControlPoint = value; }

        /// <summary>Towards the next node.</summary>
        public Vector3 Forward { get => _forwardTangent; init => _forwardTangent = value; }

        /// <summary>Towards the node before.</summary>
        public Vector3 Back { get => _backTangent; init => _backTangent = value; }

        /// <summary>False keeps the two tangents opposite.</summary>
        public bool Broken { get => _broken; init => _broken = value; }

        public Vector3 forwardControlPoint => _middleControlPoint + _forwardTangent;

        public Vector3 backControlPoint => _middleControlPoint + _backTangent;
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
            new(Middle + CubicSpline.Unit(Forward) * Vector3.Distance(Middle, before.Middle), Forward, -Forward, Broken: false);
    }
}

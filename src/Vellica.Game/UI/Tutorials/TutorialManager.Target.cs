using Vellica.Drellwick;

namespace Vellica.Game.UI.Tutorials;

public sealed partial class TutorialManager
{
    private static readonly int TargetPosition = Shader.PropertyId("_TargetPosition");
    private static readonly int TargetSize = Shader.PropertyId("_TargetSize");
    private static readonly int LitPosition = Shader.PropertyId("_LitPosition");
    private static readonly int LitSize = Shader.PropertyId("_LitSize");
    private static readonly int Clock = Shader.PropertyId("_Clock");

    // How far the shader's rounded hole reaches past its rectangle.
    private const float HoleReach = 8;

    /// <summary>How far past its target's edge the bobbing arrow reaches at the top of its bob.</summary>
    private const float ArrowReach = 112;

    private static readonly Shader MaskShader = new("UI/TutorialMask", RenderQueues.Transparent, ShaderPass.Flat("""
        uniform vec4 _TargetPosition, _TargetSize, _LitPosition, _LitSize, _BorderColor;
        uniform float _DontDrawTarget, _DotLine, _Clock;

        // How far a point lies outside a rounded box around a rectangle, and the rectangle's centre offset.
        float beyond(vec2 position, vec2 size, out vec2 p, out vec2 q)
        {
            vec2 reach = size * 0.5;
            p = v_local.xy - position - reach;
            q = abs(p) - reach + 10.0;
            return length(max(q, 0.0)) + min(max(q.x, q.y), 0.0) - 18.0 + 1e4 * _DontDrawTarget;
        }

        void main()
        {
            vec2 p, q, litP, litQ;
            float outside = beyond(_TargetPosition.xy, _TargetSize.xy, p, q);
            float outsideLit = beyond(_LitPosition.xy, _LitSize.xy, litP, litQ);
            float along = q.x > q.y ? -p.y * sign(p.x) : p.x * sign(p.y);
            float dash = mix(1.0, smoothstep(0.15, 0.25, abs(fract(along / 24.0 - _Clock * 1.5) - 0.5)), _DotLine);
            float border = (1.0 - smoothstep(2.5, 3.5, abs(outside - 2.0))) * dash;
            float glow = exp(-max(outsideLit, 0.0) / 14.0) * (0.5 + 0.2 * sin(_Clock * 5.0));
            vec4 dark = vec4(mix(v_color.rgb, vec3(1.0), glow), v_color.a * smoothstep(-0.5, 0.5, outsideLit));
            fragColor = mix(dark, _BorderColor, border);
        }
        """));

    // The look that every overlay starts from; each takes its own copy, so that two screens' targets never mix.
    private static readonly Material _materialTutorial = new(MaskShader);

    private readonly Color _colorBorder1 = Theme.Premium.Main;
    private readonly Color _colorBorder2 = Theme.Secondary.Main;
    private Image _image = null!;
    private SceneObject _arrow = null!;
    private SceneObject? _target;
    private bool _isTargetBlocked;

    // What the step after a talk will light, which the talk speaks of: while the talk lights nothing, its box keeps clear of it.
    private SceneObject? _upcomingTarget;

    private const int ArrowRecheckFrames = 15;
    [NotCloned] private (SceneObject?, Rect, bool) _arrowAim;
    [NotCloned] private long _arrowPlacedAt;

    [NotCloned] private Material? _material;

    protected override void LateUpdate()
    {
        if (_currentTutorialData is not null)
            TrackTarget();
    }

    private static SceneObject? ResolveTarget(TutorialData.Tutorial step)
    {
        var target = step.target;
        if (target == null && step.targetName != "")
        {
            Log.Info($"ターゲット検索: {step.targetName}");
            target = Checked(World.Find(step.targetName), step.targetName);
        }

        if (target != null && step.targetNameSub != "")
        {
            Log.Info($"サブ ターゲット検索: {step.targetNameSub}");
            target = Checked(target.FindDeep(step.targetNameSub, includeInactive: false), step.targetNameSub) ?? target;
        }

        Log.Info($"Tutorial Target Object:  {target}");
        return target;

        static SceneObject? Checked(SceneObject? found, string name)
        {
            if (found == null)
                Log.Warning($"指定したオブジェクトは存在しません。 {name}");
            return found;
        }
    }

    // The step's target if it is already there, found without the warnings of a target that is missing when its step starts.
    private static SceneObject? Quietly(TutorialData.Tutorial step) =>
        step.target ?? (step.targetName != "" ? World.Find(step.targetName) : null);

    private void Aim(SceneObject? target, bool isBlocked)
    {
        (_target, _isTargetBlocked) = (target, isBlocked);
        TrackTarget();
    }

    // The hole goes, and the next tutorial's first step finds the touchable rectangle and the darkening as this one left them.
    private void Reset()
    {
        (_target, _upcomingTarget) = (null, null);
        _arrow.SetActive(false);
        foreach (var input in (ReadOnlySpan<int>)[TargetPosition, TargetSize, LitPosition, LitSize])
            _material?.SetVector(input, Vector4.Zero);
    }

    private void SetBorder(bool allowsAction)
    {
        _material?.SetColor("_BorderColor", allowsAction ? _colorBorder1 : _colorBorder2);
        _material?.SetFloat("_DotLine", allowsAction ? 1 : 0);
        _arrow.Children[0].SetActive(allowsAction);
    }

    // Going by way of the screen lets a target be scaled, or lie on another canvas.
    private void TrackTarget()
    {
        var onScreen = _target != null ? _target.Box.ScreenArea : null;
        var open = _isTargetBlocked ? default : onScreen.GetValueOrDefault();
        _tutorialMask.SetTarget(new(open.X, open.Y), new(open.Width, open.Height));

        var (min, max) = Local(onScreen);
        var (litMin, litMax) = onScreen is not null && LitDialog() is { } dialog ? Hugging(Local(dialog)) : (min, max);
        _material?.SetFloat("_DontDrawTarget", onScreen is null ? 1 : 0);
        _material?.SetVector(TargetPosition, new Vector4(min, 0, 0));
        _material?.SetVector(TargetSize, new Vector4(max - min, 0, 0));
        _material?.SetVector(LitPosition, new Vector4(litMin, 0, 0));
        _material?.SetVector(LitSize, new Vector4(litMax - litMin, 0, 0));
        _material?.SetFloat(Clock, (float)(Time.Now % 3600));

        var (placeMin, placeMax) = onScreen is null && _upcomingTarget != null ? Local(_upcomingTarget.Box.ScreenArea) : (min, max);
        var isLow = placeMin.Y + placeMax.Y < 0;
        _characterTalkController.IsAtTop = isLow;
        _arrow.SetActive(onScreen is not null);

        // The arrow points down from above wherever it fits there, so that it stays off the idol below a high target.
        var fromAbove = isLow || this.Box.Area.YMax - max.Y >= ArrowReach;
        if (onScreen is null)
            return;

        // The texts around are read again when the target moves, and a few times a second for those that change.
        var aim = (_target, onScreen.Value, fromAbove);
        if (aim != _arrowAim || Time.FrameCount - _arrowPlacedAt is < 0 or >= ArrowRecheckFrames)
        {
            (_arrowAim, _arrowPlacedAt) = (aim, Time.FrameCount);
            var (texts, frames) = TextAreas();
            var (place, turn) = ArrowPlace(min, max, fromAbove, texts, this.Box.Area, frames);
            _arrow.Box.AnchoredPosition = place;
            _arrow.LocalEulerAngles = new(0, 0, turn);
        }
    }

    /// <summary>
    /// Where the arrow stands and how far it is turned to point at a target: on the preferred side if it covers no text and
    /// fits on the screen there; else on the first other side, or the first place along the target's top or foot, that does;
    /// else where it covers the least text. Standing in the box of another text reads as that box's own mark, so among the
    /// places that cover no letter the arrow takes one outside such boxes, or the one that reaches least into them.
    /// </summary>
    /// <param name="texts">The texts on screen, in the overlay's units.</param>
    /// <param name="screen">The overlay's area, where the arrow must fit.</param>
    /// <param name="frames">The boxes that hold texts near the target, in the overlay's units.</param>
    public static (Vector2 Place, float Turn) ArrowPlace(
        Vector2 min, Vector2 max, bool fromAbove, IReadOnlyList<Rect> texts, Rect screen, IReadOnlyList<Rect>? frames = null)
    {
        var centre = (min + max) / 2;
        var (edge, turn, otherEdge, otherTurn) = fromAbove ? (max.Y, 0f, min.Y, 180f) : (min.Y, 180f, max.Y, 0f);
        List<(Vector2 Place, float Turn)> places =
            [(new(centre.X, edge), turn), (new(centre.X, otherEdge), otherTurn), (new(min.X, centre.Y), 90), (new(max.X, centre.Y), -90)];

        // Then along the top or the foot, nearest the middle first, as long as the tip stays over the target.
        var reach = (max.X - min.X) / 2 - ArrowTipRoom;
        foreach (var (y, side) in (ReadOnlySpan<(float, float)>)[(edge, turn), (otherEdge, otherTurn)])
        {
            for (var step = ArrowStep; step < reach + ArrowStep; step += ArrowStep)
                places.AddRange([(new(centre.X + MathF.Min(step, reach), y), side), (new(centre.X - MathF.Min(step, reach), y), side)]);
        }

        var best = places[0];
        var least = (float.MaxValue, float.MaxValue);
        foreach (var candidate in places)
        {
            var footprint = Footprint(candidate.Place, candidate.Turn);
            if (footprint.Intersect(screen) != footprint)
                continue;
            var covered = (Covered(footprint, texts), Covered(footprint, frames ?? []));
            if (covered == (0, 0))
                return candidate;
            if (covered.CompareTo(least) < 0)
                (best, least) = (candidate, covered);
        }

        return best;

        static float Covered(Rect footprint, IReadOnlyList<Rect> areas) =>
            areas.Sum(area => footprint.Intersect(area) is { IsEmpty: false } part ? part.Width * part.Height : 0);
    }

    // Half the arrow's breadth, and where it lies from the point it stands at, through its bob.
    private const float ArrowHalf = 40;
    private const float ArrowNear = 6;
    private const float ArrowStep = 16;
    private const float ArrowTipRoom = 12;

    private static Rect Footprint(Vector2 place, float turn) => turn switch
    {
        0 => new(place.X - ArrowHalf, place.Y + ArrowNear, 2 * ArrowHalf, ArrowReach - ArrowNear),
        180 => new(place.X - ArrowHalf, place.Y - ArrowReach, 2 * ArrowHalf, ArrowReach - ArrowNear),
        90 => new(place.X - ArrowReach, place.Y - ArrowHalf, ArrowReach - ArrowNear, 2 * ArrowHalf),
        _ => new(place.X + ArrowNear, place.Y - ArrowHalf, ArrowReach - ArrowNear, 2 * ArrowHalf),
    };

    // Where the letters of the texts on screen stand, in the overlay's units, and the boxes that frame them apart from the
    // target's own surroundings; the target's own texts and the arrow's are left out.
    private (List<Rect> Texts, List<Rect> Frames) TextAreas()
    {
        var areas = new List<Rect>();
        var frames = new HashSet<SceneObject>();
        foreach (var label in World.FindAll<Label>())
        {
            if (label.PlainText.Trim() == "" || (_target != null && label.Owner.IsWithin(_target)) || label.Owner.IsWithin(_arrow)
                || label.GetInParents<Canvas>()?.Camera is not { } camera)
                continue;
            Vector2 low = new(float.MaxValue), high = new(float.MinValue);
            foreach (ref readonly var letter in label.Layout.Letters)
            {
                if (letter.IsBlank)
                    continue;
                foreach (var corner in (ReadOnlySpan<Vector2>)[letter.Box.Min, letter.Box.Max])
                {
                    var onScreen = camera.WorldToScreen(label.Owner.TransformPoint(new Vector3(corner, 0))).XY();
                    if (this.Box.FromScreen(onScreen) is { } local)
                        (low, high) = (Vector2.Min(low, local), Vector2.Max(high, local));
                }
            }

            if (low.X <= high.X)
            {
                areas.Add(Rect.FromCorners(low, high));
                if (Frame(label.Owner) is { } frame)
                    frames.Add(frame);
            }
        }

        var boxes = frames.Select(frame => Local(frame.Box.ScreenArea)).Select(box => Rect.FromCorners(box.Min, box.Max));
        return (areas, [.. boxes.Where(box => box.Width * box.Height < this.Box.Area.Width * this.Box.Area.Height / 8)]);
    }

    // The nearest picture that a label stands in, unless the target stands in it too.
    private SceneObject? Frame(SceneObject label)
    {
        for (var holder = label.Parent; holder != null && holder != Owner; holder = holder.Parent)
        {
            if (holder.Get<Image>() is { IsActiveAndEnabled: true })
                return _target != null && _target.IsWithin(holder) ? null : holder;
        }

        return null;
    }

    // A target in a dialog leaves the whole dialog bright, so that its message can be read; the border still marks the target.
    private Rect? LitDialog() => _target?.GetInParents<Window>() is { Scrim: not null } dialog ? dialog.Box.ScreenArea : null;

    // The hole reaches a little past what it lights; a dialog's own edge is frame enough.
    private static (Vector2 Min, Vector2 Max) Hugging((Vector2 Min, Vector2 Max) lit) => (lit.Min + new Vector2(HoleReach), lit.Max - new Vector2(HoleReach));

    private (Vector2 Min, Vector2 Max) Local(Rect? onScreen) => onScreen is { } area
        ? (this.Box.FromScreen(new(area.X, area.Y)) ?? default, this.Box.FromScreen(new(area.XMax, area.YMax)) ?? default)
        : default;
}

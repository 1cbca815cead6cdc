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

    private void Aim(SceneObject? target, bool isBlocked)
    {
        (_target, _isTargetBlocked) = (target, isBlocked);
        TrackTarget();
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

        var isLow = min.Y + max.Y < 0;
        _characterTalkController.IsAtTop = isLow;
        _arrow.SetActive(onScreen is not null);

        // The arrow points down from above wherever it fits there, so that it stays off the idol below a high target.
        var fromAbove = isLow || this.Box.Area.YMax - max.Y >= ArrowReach;
        _arrow.Box.AnchoredPosition = new((min.X + max.X) / 2, fromAbove ? max.Y : min.Y);
        _arrow.LocalEulerAngles = new(0, 0, fromAbove ? 0 : 180);
    }

    // A target in a dialog leaves the whole dialog bright, so that its message can be read; the border still marks the target.
    private Rect? LitDialog() => _target?.GetInParents<Window>() is { Scrim: not null } dialog ? dialog.Box.ScreenArea : null;

    // The hole reaches a little past what it lights; a dialog's own edge is frame enough.
    private static (Vector2 Min, Vector2 Max) Hugging((Vector2 Min, Vector2 Max) lit) => (lit.Min + new Vector2(HoleReach), lit.Max - new Vector2(HoleReach));

    private (Vector2 Min, Vector2 Max) Local(Rect? onScreen) => onScreen is { } area
        ? (this.Box.FromScreen(new(area.X, area.Y)) ?? default, this.Box.FromScreen(new(area.XMax, area.YMax)) ?? default)
        : default;
}

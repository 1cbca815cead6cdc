namespace Vellica.Game.Character.Lighting;

/// <summary>A light that follows something else, and can show its angles on the screen while it is tuned.</summary>
public abstract class TunableLight : Component
{
    private const int LettersAcross = 27;
    private const float TopmostCamera = 100;

    private readonly Dictionary<float, Label> _labels = [];
    private UiRoot? _readout;

    public bool DspAngle { get; set; }

    public abstract void LateUpdateSub();

    /// <summary>Aims along a direction, tilted about the world's x axis.</summary>
    protected void Aim(Vector3 direction, float tilt) =>
        Owner.Rotation = Rotations.Look(Rotations.Euler(tilt, 0, 0).Rotate(direction));

    protected abstract void ShowAngles();

    /// <summary>Writes an object's angles in a box whose top lies that share of the way down the screen.</summary>
    protected void Show(SceneObject? subject, float top)
    {
        _readout ??= Ui.Root("LightAngles", TopmostCamera);
        if (!_labels.TryGetValue(top, out var label))
        {
            var box = Ui.Wash("Box", Color.White.WithAlpha(0.7f)).In(_readout.Owner);
            var place = box.Require<UiRect>();
            (place.AnchorMin, place.AnchorMax) = (new Vector2(0.3f, 0.94f - top), new Vector2(0.7f, 1 - top));
            var style = Theme.Body with { Size = Common.GetScreenFontSize(LettersAcross), Align = Anchor.Centre };
            label = _labels[top] = Ui.Label("Angles", style).Fill().In(box.Owner);
        }

        var angles = subject?.EulerAngles ?? Vector3.Zero;
        label.Text = FormattableString.Invariant($"({angles.X:F1}, {angles.Y:F1}, {angles.Z:F1})");
    }

    protected override void LateUpdate()
    {
        if (DspAngle)
        {
            ShowAngles();
        }
        else
        {
            HideAngles();
        }
    }

    protected override void OnDisable() => HideAngles();

    private void HideAngles()
    {
        _readout?.Owner.Destroy();
        _readout = null;
        _labels.Clear();
    }
}

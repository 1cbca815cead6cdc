namespace Vellica.Game.UI.XGUI;

/// <summary>Colours every glyph of the label beside it with the whole of a two-colour gradient.</summary>
public sealed class XGUITextGradient : Component, IMeshModifier
{
    public Color _gradientTop = Color.White;
    public Color _gradientBottom = Color.White;
    public float m_angle;

    public void ModifyMesh(Span<UiVertex> vertices)
    {
        var toGradient = XGUIGradientUtils.LocalPositionMatrix(new(0, 0, 1, 1), XGUIGradientUtils.RotationDir(m_angle));
        for (var i = 0; i < vertices.Length; i++)
        {
            var t = Math.Clamp((toGradient * XGUIGradientUtils.VerticePositions[i % 4]).Y, 0, 1);
            vertices[i].Color = ToBytes(vertices[i].Color * Color.Lerp(_gradientBottom, _gradientTop, t));
        }
    }

    // Vertices hold bytes: each channel is kept to its nearest step of 1/255, a half going to the even one.
    private static Color ToBytes(Color colour) => new(Step(colour.R), Step(colour.G), Step(colour.B), Step(colour.A));

    private static float Step(float channel) => MathF.Round(Math.Clamp(channel, 0, 1) * 255) / 255;

    protected override void OnEnable() => Get<Graphic>()?.Invalidate();

    protected override void OnDisable() => Get<Graphic>()?.Invalidate();
}

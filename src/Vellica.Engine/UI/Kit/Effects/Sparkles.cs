namespace Vellica.Engine.UI.Kit;

/// <summary>Glints that swell and vanish here and there in its rectangle.</summary>
public sealed class Sparkles : Graphic
{
    private const float GlintSeconds = 1.3f;

    private static readonly Color[] Tints = [Color.White, Tone.Gold.Main, Tone.Gold.Light, Tone.Pink.Light, Tone.Sky.Light];

    private readonly Sprite _glint = Chrome.Glint;

    public int Count { get; set; } = 12;

    protected override void Update() => Invalidate();

    protected override void Populate(UiMesh mesh, Rect area)
    {
        for (var i = 0; i < Count; i++)
        {
            var age = Time.UnscaledNow / GlintSeconds + (float)i / Count;

            // Steps of these two irrational lengths cover a square evenly.
            var birth = (int)age % 1000 * Count + i;
            var centre = area.Min + area.Size * new Vector2(birth * 0.7548777f % 1, birth * 0.5698403f % 1);
            var size = new Vector2((24 + i % 3 * 10) * MathF.Sin(age % 1 * MathF.PI));
            mesh.Add(_glint.Texture, new Rect(centre - size / 2, size), _glint.UvRect, Tints[i % Tints.Length] * Color);
        }
    }
}

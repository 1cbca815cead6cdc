namespace Vellica.Game.Character.Facial;

/// <summary>Makes the eyes tremble as if with tears. While it runs, each press tries the next pattern.</summary>
public sealed class TavoroChara3DUruUruEye : EyeEffect
{
    private static readonly ShaderProperty EyeOffset = "_UruUruEye";
    private static readonly ShaderProperty HighlightOffset = "_UruUruHighlight";
    private static readonly ShaderProperty HighlightTiling = "_Highlight_ST";

    public InfoT[] Info { get; set; } =
    [
        new("ゆれる", IsScale: false, [new(0.1f, 0.006f, 0.012f), new(0.1f, -0.006f, -0.012f)]),
        new("またたく", IsScale: true, [new(0.1f, 1, 1), new(0.1f, 0.99f, 0.96f)]),
    ];

    public bool Exec { get; private set; }

    /// <summary>An index into <see cref="Info"/>; one past its end leaves the eyes still.</summary>
    public int Mode { get; private set; }

    public int Pattern { get; private set; }

    public float Timer { get; private set; }

    public void StartUruUru() => (Exec, Mode, Pattern) = (true, Info.Length, 0);

    public void StopUruUru()
    {
        Exec = false;
        Show(null, false);
    }

    public void SetShaderParamater()
    {
        if (Mode >= Info.Length || Info[Mode] is not { Data.Length: > 0 } mode)
        {
            Show(null, false);
            return;
        }

        var step = mode.Data[Pattern % mode.Data.Length];
        Timer += Time.Delta;
        if (Timer >= step.Time)
        {
            (Timer, Pattern) = (Timer - step.Time, (Pattern + 1) % mode.Data.Length);
        }

        Show(step, mode.IsScale);
    }

    public void SetOffset(float eye_offset, float highlight_offset)
    {
        foreach (var eye in (ReadOnlySpan<Material?>)[EyeLeft, EyeRight])
        {
            eye?.SetFloat(EyeOffset, eye_offset);
            eye?.SetFloat(HighlightOffset, highlight_offset);
        }
    }

    public void SetScale(float eye_scale, float highlight_scale)
    {
        foreach (var eye in (ReadOnlySpan<Material?>)[EyeLeft, EyeRight])
        {
            eye?.MainTextureScale = new Vector2(eye_scale);
            if (eye?.GetVector(HighlightTiling) is { } tiling)
                eye.SetVector(HighlightTiling, tiling with { X = highlight_scale, Y = highlight_scale });
        }
    }

    protected override void LateUpdate()
    {
        if (!Exec)
        {
            return;
        }

        if (Mouse.WentDown(MouseButton.Left))
        {
            Mode = (Mode + 1) % (Info.Length + 1);
        }

        SetShaderParamater();
    }

    private void Show(DataT? step, bool isScale)
    {
        var (offsets, scales) = isScale ? (null, step) : (step, (DataT?)null);
        SetOffset(offsets?.EyeValue ?? 0, offsets?.HighlightValue ?? 0);
        SetScale(scales?.EyeValue ?? 1, scales?.HighlightValue ?? 1);
    }

    /// <summary>A pattern, whose values are either scales or offsets of the textures.</summary>
    public sealed record InfoT(string Comment, bool IsScale, DataT[] Data)
    {
        public InfoT()
            : this("", false, [])
        {
        }
    }

    /// <summary>A step of a pattern, and its length in seconds.</summary>
    public readonly record struct DataT(float Time, float EyeValue, float HighlightValue)
    {
        // Without this, new DataT() would be all zeros: a pattern of no length that never moves on.
        public DataT()
            : this(0.1f, 0.001f, 0.001f)
        {
        }
    }
}

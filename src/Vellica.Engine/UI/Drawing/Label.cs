namespace Vellica.Engine.UI;

/// <summary>A text in a rectangle, with optional markup, outline and shrinking.</summary>
public partial class Label : Graphic, ISelfSizing
{
    private const float Unbounded = 100_000;

    [NotCloned] private readonly TextLayout _layout = new();
    [NotCloned] private (string? Text, TextFormat Format, Rect Area) _arranged;
    [NotCloned] private (string? Text, TextFormat Format, float Width, Vector2 Extent) _measured;
    private TextFormat _format = new(24);

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set
        {
            if (!Change(ref field, value ?? ""))
                return;
            Rebuild();
            UiAtlas.Foresee(field);
        }
    } = "";

    /// <summary>The size asked for; <see cref="ShownSize"/> is the one after shrinking.</summary>
    public float FontSize { get => _format.Size; set => Reformat(_format with { Size = value }); }

    /// <summary>The size down to which the text shrinks to fit; 0 for no shrinking.</summary>
    public float MinFontSize { get => _format.MinSize; set => Reformat(_format with { MinSize = value }); }

    public Anchor Align { get => _format.Align; set => Reformat(_format with { Align = value }); }

    public bool Wrap { get => _format.Wrap; set => Reformat(_format with { Wrap = value }); }

    /// <summary>Whether tags are read. Switch it off for anything that a player wrote.</summary>
    public bool Markup { get => _format.Markup; set => Reformat(_format with { Markup = value }); }

    public float LineSpacing { get => _format.LineSpacing; set => Reformat(_format with { LineSpacing = value }); }

    public bool Bold { get; set => Change(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); }

    /// <summary>In ems, up to about 0.17.</summary>
    public float OutlineWidth { get; set => Change(ref field, value); }

    /// <summary>How many letters are drawn, for a text that is typed out.</summary>
    public int VisibleLetters { get; set => Change(ref field, value); } = int.MaxValue;

    /// <summary>The rectangle takes the width of the text.</summary>
    public bool FitWidth { get; set; }

    /// <summary>The rectangle takes the height of the text.</summary>
    public bool FitHeight { get; set; }

    public TextStyle Style
    {
        set
        {
            (Color, Bold, OutlineColor, OutlineWidth) = (value.Color, value.Bold, value.Outline, value.OutlineWidth);
            Reformat(new TextFormat(value.Size, value.Align, value.Wrap, Markup, value.Size * value.Shrink, LineSpacing));
        }
    }

    /// <summary>The letters as they are placed now.</summary>
    public TextLayout Layout
    {
        get
        {
            var wanted = (Text, _format, this.Box.Area);
            if (_arranged != wanted)
            {
                _layout.Arrange(Text, _format, wanted.Area);
                UiAtlas.Foresee(_layout.Letters);
            }

            _arranged = wanted;
            return _layout;
        }
    }

    public float ShownSize => Layout.Size;

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText => string.Concat(Layout.Letters.ToArray().Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    public bool HasMissingGlyph => Layout.Letters.ToArray().Any(letter => letter.Glyph.IsMissing);

    /// <summary>The text does not fit its rectangle, even shrunk. A text field's label scrolls instead.</summary>
    public bool Spills => Layout.Overflows && GetInParents<TextField>()?.Label != this;

    /// <summary>The width of the text at full size with no wrapping.</summary>
    public float PreferredWidth => Measure(Unbounded).X;

    /// <summary>The height of the text at full size in the present width.</summary>
    public float PreferredHeight => Measure(this.Box.Width).Y;

    /// <summary>The id of the link at a point of the screen, if any.</summary>
    public string? LinkAt(Vector2 screenPoint) => this.Box.FromScreen(screenPoint) is { } point ? Layout.LinkAt(point) : null;

    public void Rebuild()
    {
        if (Owner is null || !(FitWidth || FitHeight))
            return;

        var box = this.Box;
        var extent = Measure(FitWidth ? box.MaxSize.X : box.Width);
        if (FitWidth)
            box.Width = MathF.Ceiling(extent.X);
        if (FitHeight)
            box.Height = MathF.Ceiling(extent.Y);
    }

    protected override void OnEnable() => Rebuild();

    private void Reformat(TextFormat format)
    {
        if (Change(ref _format, format))
            Rebuild();
    }

    private Vector2 Measure(float width)
    {
        var format = _format with { MinSize = 0 };
        if ((_measured.Text, _measured.Format, _measured.Width) != (Text, format, width))
        {
            _layout.Arrange(Text, format, new Rect(0, 0, MathF.Min(width, Unbounded), Unbounded));
            _measured = (Text, format, width, _layout.Extent);
            _arranged = default;
        }

        return _measured.Extent;
    }
}

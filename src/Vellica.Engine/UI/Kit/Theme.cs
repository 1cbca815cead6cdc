namespace Vellica.Engine.UI.Kit;

/// <summary>The colours, lettering and measures of every screen, by what they are for.</summary>
public static class Theme
{
    /// <summary>The room between a screen's edge and what stands at it.</summary>
    public const float Margin = 24;

    /// <summary>The usual room between neighbours.</summary>
    public const float Gap = 16;

    /// <summary>The band at the top of a screen that its header takes.</summary>
    public const float HeaderHeight = 104;

    /// <summary>Yes, and the one main action of a screen.</summary>
    public static readonly Tone Primary = Tone.Pink;

    /// <summary>No, back, close and lesser actions.</summary>
    public static readonly Tone Secondary = Tone.Sky;

    public static readonly Tone Accent = Tone.Lavender;
    public static readonly Tone Positive = Tone.Mint;

    /// <summary>Money, rewards and rarities.</summary>
    public static readonly Tone Premium = Tone.Gold;

    public static readonly Tone Danger = Tone.Red;
    public static readonly Tone Plain = Tone.White;

    public static readonly Color Ink = Tone.White.Ink;
    public static readonly Color SoftInk = Color.Hex(0x8A6798);
    public static readonly Color Scrim = Color.Hex(0x4E1F7E).WithAlpha(0.52f);

    public static readonly TextStyle Body = new(26, Ink);
    public static readonly TextStyle BodyLeft = Body with { Align = Anchor.Left };
    public static readonly TextStyle Paragraph = new(24, Ink, Align: Anchor.TopLeft);
    public static readonly TextStyle Caption = new(22, SoftInk);
    public static readonly TextStyle CaptionLeft = Caption with { Align = Anchor.Left };
    public static readonly TextStyle Strong = new(28, Ink, Bold: true);
    public static readonly TextStyle StrongLeft = Strong with { Align = Anchor.Left };
    public static readonly TextStyle Heading = new(32, Tone.Pink.Ink, Bold: true);
    public static readonly TextStyle Warning = new(24, Tone.Red.Ink, Bold: true);
    public static readonly TextStyle Number = new(28, Ink, Bold: true, Align: Anchor.Right, Wrap: false);

    /// <summary>Readable over any picture or 3D scene.</summary>
    public static readonly TextStyle OnPicture = new(26, Color.White, Bold: true, Ink, 0.13f);

    /// <summary>Large cheering words.</summary>
    public static readonly TextStyle Banner = new(64, Tone.Pink.Main, Bold: true, Color.White, 0.13f, Wrap: false);

    /// <summary>The lettering of a button or ribbon of a tone.</summary>
    public static TextStyle Lettering(Tone tone, float size = 28) => tone == Tone.White
        ? new TextStyle(size, Ink, Bold: true, Wrap: false, Shrink: 0.5f)
        : new TextStyle(size, Color.White, Bold: true, tone.Ink, 0.105f, Wrap: false, Shrink: 0.5f);
}

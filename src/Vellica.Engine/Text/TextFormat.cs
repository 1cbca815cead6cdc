using Vellica.Engine.UI;

namespace Vellica.Engine.Text;

/// <summary>Everything but the words and the box that decides how a text is laid out.</summary>
/// <param name="MinSize">The size down to which the text shrinks to fit its box; 0 for no shrinking.</param>
/// <param name="LineSpacing">A factor on the distance between lines.</param>
public readonly record struct TextFormat(
    float Size,
    Anchor Align = Anchor.Centre,
    bool Wrap = true,
    bool Markup = true,
    float MinSize = 0,
    float LineSpacing = 1);

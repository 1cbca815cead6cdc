namespace Vellica.Game.Core.Utilities;

/// <summary>How names are sorted, whatever the language of the player's machine.</summary>
public static class TextOrder
{
    public static readonly StringComparer Japanese = StringComparer.Create(CultureInfo.GetCultureInfo("ja-JP"), ignoreCase: false);
}

/*
 * Tests characters for ASCII classes and finds characters in text; the four white-space searches
 * are one loop, Search, run with a different step and wanted class.
 */
using System.Text;

namespace Sorrelin;

/// <summary>Character classes, and searches that answer -1 when they find nothing.</summary>
public static class Text
{
    public static bool IsDigit(char c) => char.IsAsciiDigit(c);

    public static bool IsEnglishLower(char c) => char.IsAsciiLetterLower(c);

    public static bool IsEnglishUpper(char c) => char.IsAsciiLetterUpper(c);

    public static bool IsEnglishLetter(char c) => char.IsAsciiLetter(c);

    public static int IndexOfWhiteSpace(string s, int startIndex = 0) => Search(s, startIndex, 1, isWhite: true);

    public static int IndexOfNonWhiteSpace(string s, int startIndex = 0) => Search(s, startIndex, 1, isWhite: false);

    public static int LastIndexOfWhiteSpace(string s, int startIndex) => Search(s, startIndex, -1, isWhite: true);

    public static int LastIndexOfNonWhiteSpace(string s, int startIndex) => Search(s, startIndex, -1, isWhite: false);

    /// <summary>
    /// A start past the end would make string.IndexOf throw, so it is answered first. Each call
    /// copies the builder to a string.
    /// </summary>
    public static int IndexOf(StringBuilder builder, char character, int startIndex = 0) =>
        startIndex >= builder.Length ? -1 : builder.ToString().IndexOf(character, startIndex);

    /// <summary>
    /// Tests index itself first, then moves by step. A start outside the string, such as s.Length
    /// or -1, ends the loop at once, and so does an empty string.
    /// </summary>
    private static int Search(string s, int index, int step, bool isWhite)
    {
        for (; index >= 0 && index < s.Length; index += step)
        {
            if (char.IsWhiteSpace(s[index]) == isWhite)
                return index;
        }

        return -1;
    }
}

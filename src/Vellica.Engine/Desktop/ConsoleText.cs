using System.Text;

namespace Vellica.Engine.Desktop;

/// <summary>The console's words, in the encoding that carries Japanese.</summary>
public static class ConsoleText
{
    /// <summary>
    /// Writes the console in UTF-8, which a Windows console otherwise takes in its own code page and shows kana as "?".
    /// </summary>
    public static void UseUtf8()
    {
        try
        {
            Console.OutputEncoding = Encoding.UTF8;
        }
        // A windowed program that no console started has none to set; what it writes is taken by whoever started it.
        catch (IOException)
        {
        }
    }
}

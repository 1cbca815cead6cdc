using System.ComponentModel;
using System.Diagnostics;

namespace Vellica.Engine.Desktop;

/// <summary>Opens web addresses outside the game.</summary>
public static class Browser
{
    /// <summary>What is done with an accepted address. A test puts its own here.</summary>
    public static Action<Uri> Launch { get; set; } =
        static address => Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();

    /// <summary>Opens an http or https address, and answers false for anything else: other schemes can start programs.</summary>
    public static bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning("[Browser] Only http and https addresses are opened.");
            return false;
        }

        try
        {
            Launch(uri);
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"[Browser] No browser could be started: {exception.Message}");
            return false;
        }
    }
}

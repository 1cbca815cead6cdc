namespace Vellica.DevTools.Hosting;

/// <summary>A tool that is one screen, and needs no account.</summary>
public abstract class ScreenTool(string template) : DevTool
{
    public override bool NeedsLogin => false;

    public override Task Open()
    {
        Templates.Instantiate(template, Sys.CmnUI.GeneralUI);
        return Task.CompletedTask;
    }

    /// <summary>The ground and heading that these screens share.</summary>
    public static UiRect Frame(string title) => Ui.Group("Frame", Ui.Backdrop(Icon.Gear, Tone.Sky, Tone.Mint), Ui.Header(title, icon: Icon.Gear));

    /// <summary>A widget with its caption at its left.</summary>
    public static LineLayout Captioned(string caption, Component widget) =>
        Ui.Row(caption, 16, Ui.Label("Caption", caption, Theme.StrongLeft).Sized(140, 48), widget);
}

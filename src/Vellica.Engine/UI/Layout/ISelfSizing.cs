namespace Vellica.Engine.UI;

/// <summary>A component whose rectangle may follow its contents, which a layout brings up to date before it measures.</summary>
public interface ISelfSizing
{
    bool FitWidth { get; set; }

    bool FitHeight { get; set; }

    void Rebuild();
}

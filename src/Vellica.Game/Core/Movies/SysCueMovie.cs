namespace Vellica.Game.Core.Movies;

/// <summary>A plain movie on a canvas of its own, in front of a screen. Start-up does not create one.</summary>
public sealed class SysCueMovie : CueMovie
{
    public static SysCueMovie Create()
    {
        var image = Ui.RawImage(nameof(SysCueMovie), UiRoot.DesignSize.X, UiRoot.DesignSize.Y)
            .OnCanvas(order: 0, Layers.FrontUI);
        var movie = image.Owner.Add<SysCueMovie>();
        image.Owner.SetParent(Sys.CmnUI.UIRoot);
        return movie;
    }

    /// <summary>Leaves the decryption as the last movie set it, and names the file that is loaded.</summary>
    public override void SetCrypt(string nameOrPath) => Log.Info($"[CueMovie] : url = {nameOrPath}");
}

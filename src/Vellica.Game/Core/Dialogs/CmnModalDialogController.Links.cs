using Vellica.Engine.Desktop;

namespace Vellica.Game.Core.Dialogs;

public sealed partial class CmnModalDialogController
{
    // A touch counts as a tap on a link if it is this short, in seconds, and moves no further, in pixels.
    private const float MaxTimeOut = 0.3f;
    private const float MaxDistanceLimit = 10;

    private float _TimeInterval;
    private Vector2 _TimeDelta1stPos;

    /// <summary>Opens the link under the touch, if it is a web address.</summary>
    public void HyperLinkMain(Label? text)
    {
        if (text?.LinkAt(Touches.Count > 0 ? Touches.Get(0).Position : Vector2.Zero) is { } address)
            Browser.Open(address);
    }

    protected override void Update()
    {
        if (ShortTap.Follow(ref _TimeInterval, ref _TimeDelta1stPos) is { } touch
            && ShortTap.Ends(touch, _TimeInterval, _TimeDelta1stPos, MaxTimeOut, MaxDistanceLimit))
            HyperLinkMain(GetMessage());
    }
}

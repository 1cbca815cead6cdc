using System.Diagnostics;

namespace Vellica.Journeys.Driver.Inside;

/// <summary>
/// Times each tap in the game's process on the wall clock, as a player waits for it: from the press until the end of the first
/// drawn frame that answers it. What answers is the pressed look of what was tapped; a move, a new colour, picture or text of it or
/// of what it holds, or of the picture that stands with a solid thing tapped (a signboard's bounce); a part of it that shows or
/// hides (a field's look of having the focus); its going from the screen; or a fade beginning or ending. The mark that every
/// touch leaves answers nothing. A tap is told apart when nothing at its place takes a tap, and when its scene begins a wait of
/// its own before anything answers it.
/// </summary>
public static class TapMeter
{
    // A tap that nothing has answered by then is reported as unanswered, with this time.
    private const double LongestWait = 3;
    private const float Dipped = 0.995f;
    private const float Moved = 1;
    private const int MostWatched = 64;

    private static readonly List<TapAnswer> Finished = [];
    private static readonly List<(Graphic Graphic, bool IsShown, Rect? Area, object? Look)> Watched = [];

    private static SceneObject? _receiver;
    private static bool _hadReceiver;
    private static bool _isOnWidget;
    private static bool _wasWaiting;
    private static bool _isAfterWait;
    private static string _description = "";
    private static string _scene = "";
    private static long _tapped;
    private static bool _wasFading;
    private static double _longest;
    private static int _frames;

    /// <summary>Hears that the player presses at a place, meaning a widget.</summary>
    public static void Tapped(string description, Vector2 place)
    {
        if (!SceneChangeMeter.IsTiming || Sys.QyxScene is not { } machine)
            return;
        Finish(answered: false);
        var hit = FirstHit(place);
        var handler = hit?.GetInParents<IPressHandler>() as Component;
        _receiver = handler?.Owner ?? hit;
        _hadReceiver = _receiver is not null;
        // Hands names a tap on a bare place by its point. A solid thing takes its taps through its scene's own ray cast.
        _isOnWidget = !description.StartsWith('(') && (handler is not null || hit?.Get<Collider>() is not null);
        (_wasWaiting, _isAfterWait) = (machine.ScenesTime.IsStandbyFlg, false);
        (_description, _scene, _tapped) = (description, machine._CurrentSceneName, Stopwatch.GetTimestamp());
        (_wasFading, _longest, _frames) = (IsFading(), 0, 0);

        Watched.Clear();
        // A solid thing shows its answer in what stands with it; a widget in itself and what it holds.
        var shown = _receiver?.Get<Collider>() is not null ? _receiver.Parent : _receiver;
        if (shown is null)
            return;
        foreach (var graphic in shown.GetAllInChildren<Graphic>(includeInactive: true))
        {
            if (Watched.Count == MostWatched)
                break;
            Watched.Add((graphic, graphic.Owner.ActiveInHierarchy, graphic.Box.ScreenArea, LookOf(graphic)));
        }
    }

    /// <summary>Hears that a frame has been drawn and how long it took.</summary>
    internal static void Frame(double seconds)
    {
        if (_description == "")
            return;
        _frames++;
        _longest = Math.Max(_longest, seconds);
        if (IsAnswered())
        {
            Finish(answered: true);
            return;
        }

        var isWaiting = Sys.QyxScene?.ScenesTime.IsStandbyFlg == true;
        _isAfterWait |= isWaiting && !_wasWaiting;
        _wasWaiting = isWaiting;
        if (Stopwatch.GetElapsedTime(_tapped).TotalSeconds > LongestWait)
            Finish(answered: false);
    }

    /// <summary>The taps answered or given up since the last call.</summary>
    internal static TapAnswer[]? Take()
    {
        lock (Finished)
        {
            if (Finished.Count == 0)
                return null;
            TapAnswer[] taken = [.. Finished];
            Finished.Clear();
            return taken;
        }
    }

    private static bool IsAnswered()
    {
        if (IsFading() != _wasFading || (_hadReceiver && (_receiver == null || !_receiver.ActiveInHierarchy)))
            return true;
        for (var node = _receiver; node is not null; node = node.Parent)
        {
            if (node.Get<Selectable>() is { DrawnScale: < Dipped })
                return true;
        }

        foreach (var (graphic, isShown, area, look) in Watched)
        {
            if (graphic == null || graphic.Owner.ActiveInHierarchy != isShown || !Equals(LookOf(graphic), look))
                return true;
            if (graphic.Box.ScreenArea is { } now && area is { } then &&
                (Vector2.Distance(now.Min, then.Min) >= Moved || Vector2.Distance(now.Max, then.Max) >= Moved))
                return true;
        }

        return false;
    }

    private static void Finish(bool answered)
    {
        if (_description == "")
            return;
        var seconds = Math.Min(Stopwatch.GetElapsedTime(_tapped).TotalSeconds, LongestWait);
        lock (Finished)
            Finished.Add(new TapAnswer(_scene, _description, seconds, answered, _frames, _longest, _isOnWidget, _isAfterWait));
        (_receiver, _description) = (null, "");
        Watched.Clear();
    }

    private static object? LookOf(Graphic graphic) => graphic switch
    {
        Label label => (label.Text, label.Color, label.Alpha),
        Image image => (image.Sprite, image.Color, image.Alpha),
        _ => (graphic.Color, graphic.Alpha),
    };

    private static bool IsFading() => Sys.CmnUI.CmnFade is { } fade && (fade.IsFade() || fade.IsCovering);

    // As the tap's own ray cast finds it: a 3D object through the panel that takes a scene's swipes.
    private static SceneObject? FirstHit(Vector2 place)
    {
        var hits = new List<PointerHit>();
        Pointers.RaycastAll(place, hits);
        return hits.Select(hit => hit.Target).FirstOrDefault(hit => hit.Name != "Panel_Input");
    }
}

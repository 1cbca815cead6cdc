/*
 * Turns taps and drags into boolean flags that are polled later, so no handler here carries out an
 * action itself. The taps on a movie's panel and on the passport button form one group: at most
 * one of their five flags is up, and reading it leaves it up until ResetItemClickFlag or the
 * passport dialog's start clears it. The other click flags are read through Consume, which clears
 * them. Taps on the menu's back button and on the movie's controls count only while the matching
 * enable flag is set. The drag flags follow the finger and fall when it lets go.
 */
namespace Vellica.Game.Scenes.Theater;

public sealed partial class MovieTheaterUIController
{
    private bool m_isClickDialogClose;
    private bool m_isClickDialogInfoClose;
    private bool m_isClickMainClose;
    private bool m_isClickMoviePause;
    private bool m_isClickFront10;
    private bool m_isClickBack10;
    private bool m_isClickMovieClose;
    private bool m_isClickMovieNext;
    private bool m_isClickMoviePrev;
    private bool m_isClickDownloadYes;
    private bool m_isClickDownloadNo;
    private bool m_isClickDownloadClose;
    private bool m_isClickDownloadAbort;
    private bool m_isClickDownloadedListOpen;
    private bool m_isClickDownloadedListClose;
    private bool m_isClickDownloadedListDelete;

    /// <summary>Clears every button's flag but the downloaded list's delete, which its own step consumes.</summary>
    public void InitClickButtonParam()
    {
        (m_isClickDialogClose, m_isClickDialogInfoClose, m_isClickMainClose, m_isClickMoviePause) = (false, false, false, false);
        (m_isClickFront10, m_isClickBack10, m_isClickMovieClose, m_isClickMovieNext, m_isClickMoviePrev) = (false, false, false, false, false);
        (m_isClickDownloadYes, m_isClickDownloadNo, m_isClickDownloadClose, m_isClickDownloadAbort) = (false, false, false, false);
        (m_isClickDownloadedListOpen, m_isClickDownloadedListClose) = (false, false);
    }

    // A movie's buttons and the dialogs over the list go through the debounce, so that the second tap of a double click
    // on a dialog's button does not reach the movie beneath it.
    public void OnClickPlay(MovieTheaterPanelUI panel) => Debounce(() => Select(panel, ref m_isClickPlay));

    public void OnClickTrailer(MovieTheaterPanelUI panel) => Debounce(() => Select(panel, ref m_isClickTrailer));

    public void OnClickInfo(MovieTheaterPanelUI panel) => Debounce(() => Select(panel, ref m_isClickInfo));

    public void OnClickDelete(MovieTheaterPanelUI panel) => Debounce(() => Select(panel, ref m_isClickDelete));

    /// <summary>The passport panel belongs to no movie, so the selection stays.</summary>
    public void OnClickPass(MovieTheaterPanelUI? panel) => Debounce(() =>
    {
        // Clears the four movie flags too, so a tap on a movie that has not been acted on gives
        // way to the passport.
        ResetItemClickFlag();
        m_isClickPass = true;
    });

    /// <summary>
    /// Reading leaves the flag up, so each poll reports the same tap until ResetItemClickFlag runs,
    /// either from ResetTopPanel or from the next tap of this group. InitClickButtonParam does not
    /// touch these five flags.
    /// </summary>
    public bool IsClickPlay() => m_isClickPlay;

    public bool IsClickTrailer() => m_isClickTrailer;

    public bool IsClickInfo() => m_isClickInfo;

    public bool IsClickPass() => m_isClickPass;

    public bool IsClickDelete() => m_isClickDelete;

    /// <summary>
    /// With |= a tap while the menu is disabled adds nothing, yet it does not wipe out an earlier
    /// tap that still waits to be read; a plain assignment would.
    /// </summary>
    public void OnClickTopBack() => m_isClickMainClose |= m_isEnableTopMenuButton;

    public void OnDragTopMenu() => m_isDragTopMenuBar |= m_isEnableTopMenuButton;

    /// <summary>
    /// Clears without asking the enable flag, so a drag that began while the menu was enabled still
    /// ends if the menu is disabled before the finger lifts.
    /// </summary>
    public void OnDragFinishTopMenu() => m_isDragTopMenuBar = false;

    /// <summary>
    /// The pause and resume buttons both end here, so the flag means a change of state.
    /// UpdatePlayScreen recomputes the enable flag from the controls' opacity, which makes taps on
    /// controls at 0.2 or fainter count for nothing.
    /// </summary>
    public void OnClickMoviePause() => m_isClickMoviePause |= m_isEnablePlayMovieButton;

    public void OnClickMovieClose() => m_isClickMovieClose |= m_isEnablePlayMovieButton;

    public void OnClickMovieNext() => m_isClickMovieNext |= m_isEnablePlayMovieButton;

    public void OnClickMoviePrev() => m_isClickMoviePrev |= m_isEnablePlayMovieButton;

    /// <summary>
    /// The pattern also fails when there is no player. Taps during a seek are dropped rather than
    /// queued, so three quick taps do not add up to three skips.
    /// </summary>
    public void OnClickMovieSkip() => m_isClickFront10 |= m_isEnablePlayMovieButton && m_cueMovie is { IsSeeking: false };

    public void OnClickMovieBack() => m_isClickBack10 |= m_isEnablePlayMovieButton && m_cueMovie is { IsSeeking: false };

    public void OnDragPlayScreen() => m_isDragPlayScreenBar |= m_isEnablePlayMovieButton && m_isEnablePlayScreenBar;

    /// <summary>
    /// UpdatePlayScreen keeps the previous state of this flag, and IsReleasePlayScreenBar finds the
    /// release by comparing the two, until the next UpdatePlayScreen makes them equal.
    /// </summary>
    public void OnDragFinishPlayScreen() => m_isDragPlayScreenBar = false;

    public void OnClickDownloadYes() => Debounce(() => m_isClickDownloadYes = true);

    public void OnClickDownloadNo() => Debounce(() => m_isClickDownloadNo = true);

    public void OnClickDownloadClose() => Debounce(() => m_isClickDownloadClose = true);

    public void OnClickDownloadAbort() => m_isClickDownloadAbort = true;

    public void OnClickDownloadedListOpen() => m_isClickDownloadedListOpen = true;

    public void OnClickDownloadedListClose() => Debounce(() => m_isClickDownloadedListClose = true);

    /// <summary>
    /// A tap that nobody reads outlives the closing of the list, since InitClickButtonParam passes
    /// this flag over.
    /// </summary>
    public void OnClickDownloadedListDelete() => m_isClickDownloadedListDelete = true;

    public void OnClickInfoClose() => Debounce(() => m_isClickDialogInfoClose = true);

    public void OnClickDialogClose() => Debounce(() => m_isClickDialogClose = true);

    public bool IsClickDialogInfoClose() => Consume(ref m_isClickDialogInfoClose);

    public bool IsTopBack() => Consume(ref m_isClickMainClose);

    public bool IsClickDownloadedListOpen() => Consume(ref m_isClickDownloadedListOpen);

    public bool IsClickDownloadYes() => Consume(ref m_isClickDownloadYes);

    public bool IsClickDownloadNo() => Consume(ref m_isClickDownloadNo);

    public bool IsClickDownloadAbort() => Consume(ref m_isClickDownloadAbort);

    public bool IsClickDownloadClose() => Consume(ref m_isClickDownloadClose);

    public bool IsClickMovieClose() => Consume(ref m_isClickMovieClose);

    public bool IsClickMoviePause() => Consume(ref m_isClickMoviePause);

    public bool IsClickMovieSkip() => Consume(ref m_isClickFront10);

    public bool IsClickMovieBack() => Consume(ref m_isClickBack10);

    public bool IsClickMovieNext() => Consume(ref m_isClickMovieNext);

    public bool IsClickMoviePrev() => Consume(ref m_isClickMoviePrev);

    public bool IsClickDownloadedListClose() => Consume(ref m_isClickDownloadedListClose);

    public bool IsClickDownloadedListDelete() => Consume(ref m_isClickDownloadedListDelete);

    public bool IsClickDialogClose() => Consume(ref m_isClickDialogClose);

    /// <summary>
    /// Takes the field by reference to clear it while returning its old value: one tap gives true
    /// once, then false. A second reader of the same flag would miss the tap, so each poll result
    /// should be kept if it is needed twice.
    /// </summary>
    private static bool Consume(ref bool flag)
    {
        var was = flag;
        flag = false;
        return was;
    }

    private void Select(MovieTheaterPanelUI panel, ref bool flag)
    {
        m_clickUI = panel;
        // Must come before the flag is raised, because the flag passed in is one of the five that
        // this clears.
        ResetItemClickFlag();
        flag = true;
    }
}

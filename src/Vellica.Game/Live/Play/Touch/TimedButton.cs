namespace Vellica.Game.Live.Play.Touch;

/// <summary>One button in play: it appears, closes its ring, waits and leaves on the frames of its chart row.</summary>
/// <param name="course">Its frames.</param>
/// <param name="view">What shows it; null in watch mode.</param>
/// <param name="leavesQuietly">A missed button stays as it is until it goes, with no failure shown.</param>
public sealed class TimedButton(ButtonCourse course, HudButton? view, bool leavesQuietly = false)
{
    /// <summary>After its ring has closed a button leaves: <see cref="DSP_OFF"/> once hit, <see cref="MISS_ON"/> once missed.</summary>
    public enum STATE { IDLE, DSP_ON, MOVE_ON, LOOP_ON, OUT_ON, DSP_OFF, MISS_ON, END }

    public STATE State { get; private set; }

    public JUDGE_TYPE Judge { get; private set; } = JUDGE_TYPE.MAX_NUM;

    public bool IsHit => Judge != JUDGE_TYPE.MAX_NUM;

    public void Hit(JUDGE_TYPE judge)
    {
        (Judge, State) = (judge, STATE.DSP_OFF);
        view?.Show(true);
        view?.Succeed(judge);
    }

    /// <summary>Moves on by at most one state, and answers true in the frame in which it starts to leave unhit.</summary>
    public bool Step(float frame)
    {
        switch (State)
        {
            case STATE.IDLE when frame >= course.Draw:
                State = STATE.DSP_ON;
                view?.Appear();
                break;
            case STATE.DSP_ON when frame >= course.Move:
                State = STATE.MOVE_ON;
                view?.Enter(course.Loop - course.Move);
                break;
            case STATE.MOVE_ON when course.MissesWhileMoving && frame >= course.OutStart:
            case STATE.LOOP_ON when frame >= course.OutStart:
                State = STATE.MISS_ON;
                if (!leavesQuietly)
                    view?.Fail();
                return true;
            case STATE.MOVE_ON when frame >= course.Loop:
                State = STATE.LOOP_ON;
                view?.Play(HUD_ANIM.LOOP);
                break;
            case STATE.DSP_OFF when frame >= course.HitOutEnd:
            case STATE.MISS_ON when frame >= course.OutEnd:
                State = STATE.END;
                if (course.IsDestroyedAtEnd)
                    view?.Owner.Destroy();
                else
                    view?.Show(false);
                break;
        }
        return false;
    }
}

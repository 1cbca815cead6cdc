/*
 * Defines a record of one scene's loading time and a static table for such records, keyed by
 * string. A record is named with RecodeInit, run with RecodeStart and closed with RecodeEnd, after
 * which GetRecode gives the elapsed time as text.
 */
using System.Diagnostics;

namespace Vellica.Game.Core.SceneMachine;

/// <summary>Keeps scenes' loading times. Measuring is switched off in this build.</summary>
public sealed class QyxStopWatch : LazyComponent<QyxStopWatch>
{
    public static readonly Dictionary<string, timeRecord> SceneStopWatch = [];

    // These five do nothing while measuring is switched off.
    public void MeasureStart(string sceneName) { }

    public void MeasureEnd(string sceneName) { }

    public void MeasureReset(string sceneName) { }

    public void GetMeasureDataDebug(string sceneName) { }

    public void MeasureEndDebug(string sceneName) { }

    /// <summary>One scene's measurement.</summary>
    public sealed class timeRecord
    {
        public Stopwatch SceneWatch = new();
        public string SceneName = "";

        /// <summary>In milliseconds.</summary>
        public long TimeInitialization;

        public string TimeInitializationDec = "";
        public bool bStart;

        public void RecodeInit(string name) => (SceneName, TimeInitialization, TimeInitializationDec, SceneWatch) = (name, 0, "", new());

        public void RecodeReset()
        {
            // The watch is zeroed in either case, but the stored times are cleared only during a
            // run, so a finished result survives a reset.
            SceneWatch.Reset();
            if (bStart)
                (TimeInitialization, TimeInitializationDec, bStart) = (0, "", false);
        }

        public void RecodeStart()
        {
            // Start resumes from the time already counted: runs of 2 s and 3 s with no reset
            // between them end as 5 s.
            SceneWatch.Start();
            bStart = true;
        }

        public void RecodeEnd()
        {
            if (!bStart)
                return;
            SceneWatch.Stop();
            // For example, 83456 ms becomes 0:01:23.456.
            TimeInitializationDec = SceneWatch.Elapsed.ToString(@"h\:mm\:ss\.fff");
            TimeInitialization = SceneWatch.ElapsedMilliseconds;
            bStart = false;
        }

        public string GetRecode() => TimeInitializationDec;
    }
}

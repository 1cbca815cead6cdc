namespace Vellica.Game.Director.Motion;

// An event fires at most once between two calls of Remove, however often its clip loops or is played again.
public sealed partial class TavoroChara3DAnime
{
    private readonly List<SSMotionData.MotionDataBase?> MotionDBList = [];

    [NotCloned]
    private readonly Dictionary<string, List<EffectFileInfo>> EffectParamsBuffer = [];

    /// <summary>One once-only flag for each event of a motion, by the motion's name.</summary>
    [NotCloned]
    private readonly Dictionary<string, MotionDataFlagParameter[]> MotionDataRequestFlag = [];

    /// <summary>The viewer's events, with flags of their own, one record for each motion that it has shown.</summary>
    [NotCloned]
    private readonly List<MotionDataFlagRecord> MotionDataFlagRecordList = [];

    private SSMotionData.MotionDataBase? MotionDB;

    /// <summary>While this is off, due events wait.</summary>
    public bool MotionDBEnable { get; set; } = true;

    /// <summary>Takes each clip's events, and gives a motion new flags only the first time that it comes in.</summary>
    private void SetMotionDataRequestFlag()
    {
        foreach (var record in MotionDBList)
        {
            if (record is null || !TavoroChara3DManager.Instance.EffctFileList.TryGetValue(record.Key, out var listed))
                continue;
            // A list may hold another motion's events; those fire with their own clip, not this one.
            var events = listed.FindAll(item => item.MotionName == record.Key);
            EffectParamsBuffer[record.Key] = events;
            if (events.Count > 0 && !MotionDataRequestFlag.ContainsKey(record.Key))
                MotionDataRequestFlag[record.Key] = MotionDataFlagParameter.Clear(events.Count);
        }
    }

    private void ForgetEvents()
    {
        MotionDBList.Clear();
        EffectParamsBuffer.Clear();
        MotionDataRequestFlag.Clear();
        MotionDataFlagRecordList.Clear();
    }

    private void CallEffectFromMotionData(SSMotionData.MotionDataBase record)
    {
        if (EffectParamsBuffer.TryGetValue(record.Key, out var events) && MotionDataRequestFlag.TryGetValue(record.Key, out var flags))
            FireDue(events, flags);
    }

    // The viewer shows every variant of the effects, in silence and away from the camera.
    private void UpdateMotionDataForEffectViewer(SSMotionData.MotionDataBase record)
    {
        var shown = MotionDataFlagRecordList.Find(each => each.MotionName == record.Key);
        if (shown is null)
        {
            var events = MotionEventGrammar.EveryEffect(record).FindAll(static item => item.TagId1 != MotionDataTag1.BONE1CAMERA);
            MotionDataFlagRecordList.Add(shown = new MotionDataFlagRecord(record.Key, events));
        }
        FireDue(shown.Events, shown.Record);
    }

    private void FireDue(List<EffectFileInfo> events, MotionDataFlagParameter[] flags)
    {
        for (var i = 0; i < events.Count && i < flags.Length; i++)
        {
            if (NowFrame < events[i].StartFrame || flags[i].use)
                continue;
            flags[i].use = true;
            Fire(events[i]);
        }
    }

    /// <summary>Whether an event has fired since its motion came into the player.</summary>
    private sealed class MotionDataFlagParameter(bool use)
    {
        public bool use = use;

        public static MotionDataFlagParameter[] Clear(int count) => [.. Enumerable.Range(0, count).Select(_ => new MotionDataFlagParameter(false))];
    }

    /// <summary>The events of one motion as the viewer shows them, each with its flag.</summary>
    private sealed class MotionDataFlagRecord(string motionName, List<EffectFileInfo> events)
    {
        public string MotionName { get; } = motionName;

        public List<EffectFileInfo> Events { get; } = events;

        public MotionDataFlagParameter[] Record { get; } = MotionDataFlagParameter.Clear(events.Count);
    }

    // An event of any other kind does nothing, but counts as fired.
    private void Fire(EffectFileInfo due)
    {
        if (due.TagId0 == MotionDataTag0.EFFECT)
            ShowEffect(due);
        else if (due.TagId0 == MotionDataTag0.SE)
            Sys.Atom?.PlaySE(due.TagName0, due.Filename);
        else if (due.TagId0 is >= MotionDataTag0.VOICE01 and <= MotionDataTag0.VOICE04)
            Sys.Atom?.PlayVoice(due.TagName0, due.Filename, VOICE_LINE.FREE);
    }

    private void ShowEffect(EffectFileInfo due)
    {
        if (EffectManager.Existing is not { } effects)
            return;
        if (due.TagIdSP == MotionDataTagSP.LOOP)
            effects.PlayLoop(due.Filename);
        else if (due.TagId1 == MotionDataTag1.BONE1hip && Chara.HipObj is { } hip)
            effects.PlayConstCharaHip(due.Filename, hip);
        else if (due.TagId1 == MotionDataTag1.BONE1CAMERA && TavoroChara3DManager.Instance.CameraCtrl is { } camera)
            effects.PlayConstCamera(due.Filename, camera.Owner);
        else
            effects.Play(due.Filename);
    }
}

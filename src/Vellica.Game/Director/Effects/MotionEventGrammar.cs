/*
 * Turns the hyphen-separated event texts of a clip into effect records, keeping no state of its
 * own. Resolve and EveryEffect both walk the clip through ReadAll and differ only in the reader
 * they hand it. Resolve reads with Parse, which lets Effect split the fields, asks Holds whether
 * the live meets the condition, and has MicCheckFile choose the file of a brand's mic check.
 * EveryEffect uses Effect alone, so no condition is tested there. A null from a reader means the
 * event is left out.
 */
namespace Vellica.Game.Director.Effects;

/// <summary>Reads motion events such as "SE-cue", "EFFECT-file" or "EFFECT-BRAND05A-file". Malformed ones are dropped.</summary>
public static class MotionEventGrammar
{
    // The one brand that has two mics, each with an effect of its own.
    private const int TwinMicBrand = 5;

    /// <summary>
    /// Matched as prefixes, first hit wins, so a keyword that begins another must stand after the
    /// longer one. An effect whose condition matches none of these, such as PASTON, is dropped.
    /// </summary>
    private static readonly MotionDataTag1[] Keywords =
    [
        MotionDataTag1.DRT, MotionDataTag1.BRAND, MotionDataTag1.GENRE, MotionDataTag1.THEATER, MotionDataTag1.STAGE,
        MotionDataTag1.BONE1CAMERA, MotionDataTag1.BONE1hip, MotionDataTag1.FRAMETYPE,
        MotionDataTag1.ITGPCHKOFF, MotionDataTag1.ITGPCHKON,
    ];

    /// <summary>The events of a clip that apply in a live; without one, those that have no condition.</summary>
    public static List<EffectFileInfo> Resolve(SSMotionData.MotionDataBase record, MotionDataParameter? live) =>
        ReadAll(record, text => Parse(text, live));

    /// <summary>The effects of a clip in all their variants, but for the mic checks, whose files depend on the live.</summary>
    public static List<EffectFileInfo> EveryEffect(SSMotionData.MotionDataBase record) => ReadAll(record, static text =>
        text.Split('-') is ["EFFECT", ..] fields && Effect(fields) is { Filename: not "MICCHECK" } effect
            && effect.TagId1 != MotionDataTag1.MICCHECK ? effect : null);

    public static EffectFileInfo? Parse(string text, MotionDataParameter? live)
    {
        var fields = text.Split('-');
        var kind = Member<MotionDataTag0>(fields[0]);
        if (kind == MotionDataTag0.NONE || fields.Length < 2)
            return null;
        if (kind != MotionDataTag0.EFFECT)
        {
            // A sound's condition is recorded but not tested against the live. An unknown one
            // becomes NONE, while TagName1 still holds its text.
            return fields.Length == 2
                ? new EffectFileInfo(kind, MotionDataTag1.NONE, fields[1])
                : new EffectFileInfo(kind, Member<MotionDataTag1>(fields[1]), fields[2]) { TagName1 = fields[1] };
        }

        if (Effect(fields) is not { } effect || !Holds(effect.TagId1, fields[1], live))
            return null;
        effect = effect with { TagName2 = Matched(effect.TagId1, fields[1]) };
        if (effect is not { TagId1: MotionDataTag1.BRAND, Filename: "MICCHECK" })
            return effect;
        // The live! relies on Holds having matched the brand to live.brand_name just before. The
        // fourth field is optional: in "EFFECT-BRAND05A-MICCHECK" it is null, which drops the
        // event only if the season needs a named file.
        return MicCheckFile(live!, fields.ElementAtOrDefault(3)) is { } file ? effect with { Filename = file } : null;
    }

    /// <summary>
    /// Events come out track by track in stored order, not sorted by frame. The readers see only
    /// the text, so clip name and frames are added here.
    /// </summary>
    private static List<EffectFileInfo> ReadAll(SSMotionData.MotionDataBase record, Func<string, EffectFileInfo?> read)
    {
        List<EffectFileInfo> events = [];
        foreach (var stored in record.Parameters.SelectMany(track => track.Record))
        {
            if (read(stored.EffectName) is { } kept)
                events.Add(kept with { MotionName = record.Key, StartFrame = stored.StartFrame, EndFrame = stored.EndFrame });
        }
        return events;
    }

    private static EffectFileInfo? Effect(string[] fields)
    {
        if (fields.Length <= 2)
            return fields.Length == 2 ? new EffectFileInfo(MotionDataTag0.EFFECT, MotionDataTag1.NONE, fields[1]) : null;
        var tag = fields[1] == "MICCHECK"
            ? MotionDataTag1.MICCHECK
            : Array.Find(Keywords, keyword => fields[1].StartsWith(keyword.ToString(), StringComparison.Ordinal));
        // LOOP moves the file one field on: "EFFECT-STAGE12-LOOP-file" takes field 3,
        // "EFFECT-STAGE12-file" field 2. If that field is absent, the event is dropped.
        var loops = tag == MotionDataTag1.STAGE && fields[2] == "LOOP";
        if (tag == MotionDataTag1.NONE || fields.ElementAtOrDefault(loops ? 3 : 2) is not { } file)
            return null;
        return new EffectFileInfo(MotionDataTag0.EFFECT, tag, file) { TagName1 = tag.ToString(), TagIdSP = loops ? MotionDataTagSP.LOOP : default };
    }

    /// <summary>
    /// THEATER wants a live outside the theatre for "0" and one inside it for any other character.
    /// Tags without a case here, such as BONE1hip or FRAMETYPE, pass untested, even without a live.
    /// </summary>
    private static bool Holds(MotionDataTag1 tag, string condition, MotionDataParameter? live) => tag switch
    {
        MotionDataTag1.DRT => Operand(tag, condition) == live?.drt_name,
        MotionDataTag1.BRAND => Operand(tag, condition) == live?.brand_name,
        MotionDataTag1.GENRE => Operand(tag, condition) == live?.genre_name,
        MotionDataTag1.THEATER => Operand(tag, condition) is not "" and var flag && (flag != "0") == live?.is_theratr,
        MotionDataTag1.STAGE => Operand(tag, condition) == live?.stage_id_str,
        _ => true,
    };

    // The value that follows a condition's keyword; a brand's events all count as mic checks.
    private static string? Matched(MotionDataTag1 tag, string condition) =>
        tag == MotionDataTag1.BRAND ? "MICCHECK" : Operand(tag, condition);

    /// <summary>
    /// Widths are fixed per keyword: "BRAND05A" gives "05A", the form brand_name has for brand 5. A
    /// stage takes all that is left; the length asked for there exceeds the rest, so Slice has to
    /// clip it.
    /// </summary>
    private static string? Operand(MotionDataTag1 tag, string condition) => tag switch
    {
        MotionDataTag1.DRT or MotionDataTag1.BRAND => PartNames.Slice(condition, tag.ToString().Length, 3),
        MotionDataTag1.GENRE => PartNames.Slice(condition, tag.ToString().Length, 2),
        MotionDataTag1.THEATER => PartNames.Slice(condition, tag.ToString().Length, 1),
        MotionDataTag1.STAGE => PartNames.Slice(condition, tag.ToString().Length, condition.Length),
        _ => null,
    };

    /// <summary>
    /// In seasons 1 and 2 the name is built from the brand: brand 1 gives "pmc_002", brand 5
    /// "pmc_006" plus its letter. Season 3 uses the event's own name, with a final a or b exchanged
    /// for the letter if there is one: "x_a" with "b" becomes "x_b".
    /// </summary>
    private static string? MicCheckFile(MotionDataParameter live, string? named)
    {
        var letter = live.brand_id == TwinMicBrand ? live.mic_special_brand_str : "";
        return live.season_id switch
        {
            1 or 2 => $"pmc_0{live.brand_id + 1:00}{letter}",
            3 => letter != "" && named is [.. var stem, 'a' or 'A' or 'b' or 'B'] ? stem + letter : named,
            _ => "pmc_401",
        };
    }

    /// <summary>
    /// The IsDefined check matters because Enum.Parse also accepts numbers: "1" would otherwise
    /// read as EFFECT. Names are case-sensitive, and an unknown one gives the zero member, NONE.
    /// </summary>
    private static T Member<T>(string name) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : default;
}

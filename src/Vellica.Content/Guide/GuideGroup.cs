/*
 * Reads talks.json and helps.json from the guide folder and makes from each a data table and the
 * pictures that its rows name. A talk's group number picks its speaker: the official idol with
 * that number, or else the bear. A help's Id picks the idol, poses and colours of its pages, which
 * HelpPage paints. Rows and pictures share their names, so a name must change in both at once.
 * Faulty lines and page counts stop the build with a ContentException.
 */
using System.Text.Json;
using Vellica.Content.Idols;
using Vellica.Content.Modelling;
using Vellica.Game.Data.Tables.Menus;
using Vellica.Game.UI.Tutorials;
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.Guide;

/// <summary>The talks with their portraits, and the illustrated help pages.</summary>
public sealed class GuideGroup : ContentGroup
{
    private const int PortraitSize = 480;

    /// <summary>
    /// The web defaults match property names whatever their case, and skipping comments lets the
    /// source files hold notes.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// The keys are also the moods that AddTalks accepts. The poses serve the idols only, since the
    /// bear takes the mood's name itself, so a new mood needs a look in GuideBear too.
    /// </summary>
    private static readonly Dictionary<string, Pose> Moods = new()
    {
        ["HELLO"] = Poses.Wave,
        ["TELL"] = Poses.Sweet,
        ["ASK"] = Poses.Sweet.With(Poses.Surprise),
        ["HAPPY"] = Poses.Cheer,
        ["CHEER"] = Poses.Peace,
    };

    public override IEnumerable<string> Sources =>
        [.. IdolStudio.Sources, "content/guide", "src/Vellica.Engine/UI/Kit/Art", "src/Vellica.Game/Data/Tables/Menus"];

    public override void Build(ContentOutput output)
    {
        var studio = new IdolStudio(output.SourceFolder);
        AddTalks(output, studio);
        AddHelps(output, studio);
    }

    private static T Read<T>(ContentOutput output, string file) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(Path.Combine(output.SourceFolder, "guide", file)), Json)!;

    private static void AddTalks(ContentOutput output, IdolStudio studio)
    {
        var table = new SS_CharacterTalkData();
        foreach (var (group, lines) in Read<Dictionary<int, string[]>>(output, "talks.json"))
        {
            // No match leaves null, which means the bear from here on.
            var idol = studio.Catalogue.Officials.FirstOrDefault(official => official.Number == group);
            foreach (var (order, line) in lines.Index())
            {
                // Only the first space splits: "HELLO Nice to meet you" gives the mood HELLO and
                // the text "Nice to meet you". A line without a space, or with an unknown mood, is
                // refused.
                if (line.Split(' ', 2) is not [var mood, var text] || !Moods.ContainsKey(mood))
                    throw new ContentException($"A line of talk {group} does not begin with a mood: {line}");
                var speaker = idol?.Number ?? GuideBear.Number;
                var picture = $"talk_{speaker:000}_{mood}";
                // Lines with the same speaker and mood share one portrait, such as talk_029_HELLO.
                // The rows so far tell whether it was registered, so this test must come before
                // the new row is added.
                if (!table._Data.Exists(row => row.CharaImage == picture))
                {
                    output.Picture(At.Bundle("HUD/talk_cg/" + picture), PortraitSize, PortraitSize,
                        canvas => PaintPortrait(canvas, studio, idol, mood));
                }

                // CharacterTalkId counts from 1 through all the talks, while PatternId starts
                // again at 1 in each. The bear's voice spells out 029, so it does not follow a
                // change of GuideBear.Number.
                table._Data.Add(new()
                {
                    CharacterTalkId = table._Data.Count + 1,
                    TalkGroupId = group,
                    CharacterId = speaker,
                    CharacterName = idol?.Name ?? GuideBear.Name,
                    PatternId = order + 1,
                    CharaImage = picture,
                    Text = text,
                    Voice = idol is null ? $"VO_029_{mood}" : $"VO_ADV_{speaker:000}_{mood}",
                });
            }
        }

        output.Table(At.Bundle("Data/CharacterTalk/charactertalkdatalistsheet1"), table);
    }

    private static void PaintPortrait(SKCanvas canvas, IdolStudio studio, OfficialIdol? idol, string mood)
    {
        // The bear is drawn about the origin and must be moved to the middle, 240 each way; an
        // idol is fitted to a rectangle. Moods[mood] finds its key because AddTalks has checked
        // it.
        if (idol is null)
            canvas.Around(PortraitSize / 2f, PortraitSize / 2f, 1, 0, () => GuideBear.Paint(canvas, mood));
        else
            canvas.DrawStill(studio.Idol(idol.Look).Posed(Moods[mood]), Shots.Waist with { Yaw = 8 },
                new(0, 0, PortraitSize, PortraitSize));
    }

    private static void AddHelps(ContentOutput output, IdolStudio studio)
    {
        var table = new SS_TutorialHelpData();
        var (officials, poses) = (studio.Catalogue.Officials, new[] { Poses.Wave, Poses.Peace, Poses.Cheer });
        foreach (var help in Read<Help[]>(output, "helps.json"))
        {
            // The popup sets the upper limit, and a help without pages would have nothing to show.
            if (help.Pages.Length is 0 or > TutorialUIHelpPopup.MaxPages)
                throw new ContentException($"Help {help.Id} must have 1 to {TutorialUIHelpPopup.MaxPages} pages.");
            var row =
                new TutorialHelpData { TutorialHelpId = help.Id, Place = help.Place, Title = help.Title, PageNum = help.Pages.Length };
            table._Data.Add(row);
            foreach (var (index, page) in help.Pages.Index())
            {
                // One idol presents the whole help while pose and colour move on with each page:
                // help 4 starts with Peace, then Cheer, then Wave, in colours 1, 2 and 0 less one
                // step, that is 0, 1 and 2. Id must not be negative, or the remainders would be
                // too.
                var (look, pose) = (officials[help.Id % officials.Count].Look, poses[(help.Id + index) % poses.Length]);
                // Added before the picture is registered, because the next statement reads the
                // name back as the last entry. Page numbers count from 1: help 4 begins with
                // Help_04_1.
                row.PageImages.Add($"Help_{help.Id:00}_{index + 1}");
                output.Picture(At.Bundle("HUD/Help_dialog/" + row.PageImages[^1]),
                    () => page.Paint(studio.Idol(look).Posed(pose), Palette.Candy[(help.Id + index) % 4]));
            }
        }

        output.Table(At.Bundle("Data/TutorialHelp/TutorialHelpDataListSheet1"), table);
    }

    private sealed record Help(int Id, string Place, string Title, HelpPage[] Pages);
}

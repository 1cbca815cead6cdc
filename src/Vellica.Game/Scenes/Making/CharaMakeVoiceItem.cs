namespace Vellica.Game.Scenes.Making;

/// <summary>A voice, by its name, with the sample that it plays.</summary>
public sealed class CharaMakeVoiceItem : CharaMakeItem
{
    public const string Sheet = "MenuVoice_CharaMake";

    private Label NameLabel = null!;

    public string partsName { get; private set; } = "";

    /// <summary>The cue of the voice's sample.</summary>
    public string VoicePath { get; private set; } = "";

    public static CharaMakeVoiceItem Layout() => Ui.Card("Voice", 272, 96).Tappable().As<CharaMakeVoiceItem>(item =>
    [
        Ui.Icon("Icon", Icon.Microphone, 52).At(Anchor.Left, 16),
        item.NameLabel = Ui.Label("Name", Theme.Strong).Fill(72, 8, 12, 8),
        item.Frame(),
    ]);

    /// <summary>The cue of a voice's sample: its number counts from 1 there, from 0 in the file name.</summary>
    public static string VoicePathOf(uint number) => $"VO_ME_EDT_90{number + 1}";

    public static void PlayVoice(CharacterPartsDataModel voice) => PlayVoice(VoicePathOf(PartsTab.NumberOf(voice)));

    public override void InitPartsItem(CharacterPartsDataModel part)
    {
        base.InitPartsItem(part);
        NameLabel.Text = partsName = part.Name ?? "";
        VoicePath = VoicePathOf(PartsTab.NumberOf(part));
    }

    public void PlayVoice() => PlayVoice(VoicePath);

    private static void PlayVoice(string cue)
    {
        Log.Info("PlayVoice : " + cue);
        Sys.Atom.PlayVoice(Sheet, cue, VOICE_LINE.LINE_1);
    }
}

namespace Vellica.DevTools.LiveViewers.Panels;

/// <summary>A slot or a list entry that shows an official idol.</summary>
public sealed class TavoroViewerSelectCharaButton : Component
{
    private Action<OfficialCharacterDataModel>? _onClick;

    private OfficialCharacterDataModel m_OfficialCharaDataModel = null!;

    public OfficialCharacterDataModel OfficialCharaDataModel => m_OfficialCharaDataModel;

    public static TavoroViewerSelectCharaButton Layout(string name, Tone tone) => Ui.Button(name, "", tone).Sized(250, 60)
        .As<TavoroViewerSelectCharaButton>().Set(idol => idol.Require<Button>().OnClick(idol, static idol => idol.Click()));

    /// <summary>Without an action, the button keeps the one it has.</summary>
    public void SetData(OfficialCharacterDataModel idol, Action<OfficialCharacterDataModel>? onClick = null) =>
        (m_OfficialCharaDataModel, Require<Button>().Label.Text, _onClick) = (idol, idol.name, onClick ?? _onClick);

    private void Click() => _onClick?.Invoke(OfficialCharaDataModel);
}

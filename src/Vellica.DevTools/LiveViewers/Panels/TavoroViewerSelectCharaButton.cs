namespace Vellica.DevTools.LiveViewers.Panels;

/// <summary>A slot or a list entry that shows an official idol.</summary>
public sealed class TavoroViewerSelectCharaButton : Component
{
    private OfficialCharacterDataModel m_OfficialCharaDataModel = null!;

    public OfficialCharacterDataModel OfficialCharaDataModel => m_OfficialCharaDataModel;

    public static TavoroViewerSelectCharaButton Layout(string name, Tone tone) =>
        Ui.Button(name, "", tone).Sized(250, 60).As<TavoroViewerSelectCharaButton>();

    /// <summary>An action takes the place of every click the button had, and is handed this idol; without one the clicks stay.</summary>
    public void SetData(OfficialCharacterDataModel idol, Action<OfficialCharacterDataModel>? onClick = null)
    {
        var button = Require<Button>();
        (m_OfficialCharaDataModel, button.Label.Text) = (idol, idol.name);
        if (onClick is null)
            return;
        button.Clicked.RemoveAllListeners();
        button.Clicked.AddListener(() => onClick(idol));
    }
}

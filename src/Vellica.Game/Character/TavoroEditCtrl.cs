namespace Vellica.Game.Character;

/// <summary>A scene's list of the idols to build: the model names of each, and whether she is shown.</summary>
public sealed class TavoroEditCtrl : Component
{
    public List<string?[]> EditPartsName { get; } = [];

    public List<bool> CharaActive { get; } = [];

    public int CharaNo { get; set; }

    public void ClearEditParam()
    {
        EditPartsName.Clear();
        CharaActive.Clear();
    }

    /// <summary>Keeps the list itself, so the caller can go on changing it.</summary>
    public void AddEditPartsName(string?[] edit_param)
    {
        EditPartsName.Add(edit_param);
        CharaActive.Add(false);
    }

    public string?[][] GetEditPartsName() => [.. EditPartsName];

    /// <summary>Shows one of the director's idols for each list.</summary>
    public void ExecFirstChara()
    {
        CharaNo = 0;
        for (var i = 0; i < CharaActive.Count; i++)
        {
            CharaActive[i] = true;
            TavoroChara3DManager.Instance.Charas[i].SetActive(true);
        }
    }
}

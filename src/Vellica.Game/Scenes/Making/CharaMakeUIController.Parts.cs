namespace Vellica.Game.Scenes.Making;

public sealed partial class CharaMakeUIController
{
    private static uint Number(CharacterPartsDataModel part) => PartsTab.NumberOf(part);

    private List<CharacterPartsDataModel> PartsOf(PartsTabType tab) => tab switch
    {
        PartsTabType.SkinColor => _mySkinColorParts,
        PartsTabType.Hair => _myHairStyleParts,
        PartsTabType.HairColor => _myHairColorParts,
        PartsTabType.Face => _myFaceParts,
        PartsTabType.EyeColor => _myEyeColorParts,
        PartsTabType.Voice => _myVoiceParts,
        PartsTabType.Glasses => _myGlassParts,
        PartsTabType.OnePoint => _myOnePointParts,
        _ => throw new ArgumentOutOfRangeException(nameof(tab), tab, null),
    };

    private void SetPartsOf(PartsTabType tab, List<CharacterPartsDataModel> parts)
    {
        _ = tab switch
        {
            PartsTabType.SkinColor => _mySkinColorParts = parts,
            PartsTabType.Hair => _myHairStyleParts = parts,
            PartsTabType.HairColor => _myHairColorParts = parts,
            PartsTabType.Face => _myFaceParts = parts,
            PartsTabType.EyeColor => _myEyeColorParts = parts,
            PartsTabType.Voice => _myVoiceParts = parts,
            PartsTabType.Glasses => _myGlassParts = parts,
            PartsTabType.OnePoint => _myOnePointParts = parts,
            _ => throw new ArgumentOutOfRangeException(nameof(tab), tab, null),
        };
    }

    /// <summary>The number recorded for a tab; the voice's is the one that she had when the screen opened.</summary>
    private uint RecordedNumber(PartsTabType tab) => tab switch
    {
        PartsTabType.SkinColor => _newPartInfo.SkinColorId,
        PartsTabType.Hair => _newPartInfo.HairStyleId,
        PartsTabType.HairColor => _newPartInfo.HairColorId,
        PartsTabType.Face => _newPartInfo.FaceTypeId,
        PartsTabType.EyeColor => _newPartInfo.EyeColorId,
        PartsTabType.Voice => _newPartInfo.Voice,
        PartsTabType.Glasses => _newPartInfo.GlassesId,
        PartsTabType.OnePoint => _newPartInfo.FaceAccentId,
        _ => throw new ArgumentOutOfRangeException(nameof(tab), tab, null),
    };

    private CharaMakePartsSelect? PartsSelectOf(PartsTabType tab) => ItemList[(int)tab].Get<CharaMakePartsSelect>();

    private void SetCharaPartsInfo(PartsStates state, uint id)
    {
        switch (state)
        {
            case PartsStates.FaceType: _newPartInfo.FaceTypeId = id; break;
            case PartsStates.HairStyle: _newPartInfo.HairStyleId = id; break;
            case PartsStates.HairColor: _newPartInfo.HairColorId = id; break;
            case PartsStates.SkinColor: _newPartInfo.SkinColorId = id; break;
            case PartsStates.EyeColor: _newPartInfo.EyeColorId = id; break;
            case PartsStates.Glasses: _newPartInfo.GlassesId = id; break;
            case PartsStates.Onepoint: _newPartInfo.FaceAccentId = id; break;
            default: break; // Other states are not chosen on this screen.
        }
    }

    /// <summary>Puts a part on her and records it.</summary>
    /// <returns>The part's name; empty when the tab does not list it.</returns>
    private string ChangeParts(PartsTabType tab, int id, string name, out string? exchangeId)
    {
        var part = PartsOf(tab).Find(part => Number(part) == id);
        exchangeId = part?.exchangeData?.exchangeItemCharacterPartId;
        if (PartsTab.All[(int)tab].State is not { } state)
            throw new ArgumentOutOfRangeException(nameof(tab), tab, "A voice is not worn.");
        _CharaMake3D!.ChangeParts(state, name);
        SetCharaPartsInfo(state, (uint)id);
        return part?.Name ?? "";
    }

    /// <summary>Lays out the tiles of every page of parts.</summary>
    private void InitPartsItemObject()
    {
        PartsTabType[] pages =
            [PartsTabType.Face, PartsTabType.SkinColor, PartsTabType.Hair, PartsTabType.HairColor, PartsTabType.EyeColor,
                PartsTabType.Glasses, PartsTabType.OnePoint];
        foreach (var tab in pages)
            PartsSelectOf(tab)!.InitParts(PartsOf(tab), OnClickItem);
    }

    /// <summary>Frames, page by page, the part that she has, once the page has been laid out.</summary>
    private System.Collections.IEnumerator FaceSelectInit()
    {
        for (var i = 0; i < ItemList.Length; i++)
        {
            while (ItemList[i].Children.Count == 0)
                yield return null;
            var tab = (PartsTabType)i;
            var index = PartsOf(tab).FindIndex(part => Number(part) == RecordedNumber(tab));
            if (tab == PartsTabType.Voice)
            {
                VoiceTabUI.SetItemStatus(index, true);
                if (VoiceTabUI.GetItem(index) is { } voice)
                    VoiceTabUI.SetItemStatus(voice);
                yield return null;
            }
            else if (PartsSelectOf(tab) is { } page)
            {
                page.SetItemStatus(index, true);
                if (page.GetItem(index) is { } item)
                    page.SetItemStatus(item);
            }
        }

        CheckExchangeButton(PartsTabType.Face);
    }

    /// <summary>Shows Apply when the part recorded for the tab is hers, Exchange when it is on offer.</summary>
    private void CheckExchangeButton(PartsTabType tab)
    {
        var isOwn = CheckExangeItemOwn(tab);
        ApplyButton.SetActive(isOwn);
        ExchangeButton.SetActive(!isOwn);
    }

    /// <summary>Whether the part recorded for a tab is hers. One that the tab does not list has no offer, so it counts as hers.</summary>
    private bool CheckExangeItemOwn(PartsTabType tab) =>
        tab is >= PartsTabType.SkinColor and <= PartsTabType.OnePoint
        && PartsOf(tab).Find(part => Number(part) == RecordedNumber(tab))?.exchangeData is null;

    /// <summary>Makes a part hers in the tab's list and on its page, as the last of those that she owns.</summary>
    private void ChangePartsItemForOwn(PartsTabType tab, List<CharacterPartsDataModel> list, string partsId)
    {
        if (PartsTab.MakeOwn(list, partsId) is not var (from, to))
            return;
        if (from == to)
            PartsSelectOf(tab)?.SetItemOwn(from);
        else
            PartsSelectOf(tab)?.SetItemOwn(from, to);
    }
}

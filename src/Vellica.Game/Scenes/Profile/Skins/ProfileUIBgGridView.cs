namespace Vellica.Game.Scenes.Profile.Skins;

/// <summary>The skins in rows of three. It keeps which one is chosen, frames it, and tells of a tap on a cell.</summary>
public sealed class ProfileUIBgGridView : Component
{
    private RecyclingList _list = null!;
    private ProfileUIBgGridViewCell _cellTemplate = null!;
    private IReadOnlyList<ProfileSkinUserDataModel> _entries = [];

    /// <summary>Where a cell that is jumped to stands in the view.</summary>
    public enum Alignment { Upper, Middle, Lower }

    public ProfileUIBgGridlViewContext Context { get; } = new();

    public static ProfileUIBgGridView Layout(float width, float height)
    {
        var list = Ui.List("Skins", width, height, columns: 3);
        var grid = list.As<ProfileUIBgGridView>();
        grid._list = list;
        grid.SetupCellTemplate();
        return grid;
    }

    /// <summary>The fraction of the view, and of the cell, that are brought together.</summary>
    public static float GetAlignment(Alignment alignment) => alignment switch
    {
        Alignment.Upper => 0,
        Alignment.Middle => 0.5f,
        _ => 1,
    };

    public void OnCellClicked(Action<int, ProfileSkinUserDataModel> callback) => Context.OnCellClicked = callback;

    public void UpdateContents(IReadOnlyList<ProfileSkinUserDataModel> entries)
    {
        _entries = entries;
        _list.Show(_cellTemplate, entries, (cell, entry) =>
        {
            var index = IndexOf(entry);
            cell.UpdateContent(entry, index == Context.SelectedIndex, () => Context.OnCellClicked?.Invoke(index, entry));
        });
    }

    /// <summary>Frames the cell at that place, and no other; -1 frames none.</summary>
    public void UpdateSelection(int index)
    {
        Context.SelectedIndex = index;
        _list.RefreshCells();
    }

    /// <summary>Chooses the cell at that place and shows it at once where the alignment says.</summary>
    public void JumpTo(int index, Alignment alignment)
    {
        UpdateSelection(index);
        var place = GetAlignment(alignment);
        _list.JumpTo(index, place, place);
    }

    /// <summary>Chooses the cell at that place and glides the list to it, to stand where the alignment says.</summary>
    public void ScrollTo(int index, float duration, Ease easing, Alignment alignment)
    {
        UpdateSelection(index);
        var place = GetAlignment(alignment);
        _list.JumpTo(index, place, place, duration, ease: easing);
    }

    private void SetupCellTemplate() => _cellTemplate = ProfileUIBgGridViewCell.Layout();

    private int IndexOf(ProfileSkinUserDataModel entry)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            if (ReferenceEquals(_entries[i], entry))
                return i;
        }

        return -1;
    }
}

/// <summary>What the grid's cells share: the chosen place, and whom a tap is told to.</summary>
public sealed class ProfileUIBgGridlViewContext
{
    public int SelectedIndex { get; set; } = -1;

    public Action<int, ProfileSkinUserDataModel>? OnCellClicked { get; set; }
}

namespace Vellica.Engine.UI;

/// <summary>Feeds a <see cref="RecyclingList"/>.</summary>
public interface IListSource
{
    int CellCount { get; }

    /// <summary>The length of a cell along the list. In a grid, the first cell of each line decides.</summary>
    float CellSize(int index);

    /// <summary>Takes a cell from the list with <see cref="RecyclingList.Take{T}"/>, and fills it.</summary>
    Component CellAt(RecyclingList list, int index);
}

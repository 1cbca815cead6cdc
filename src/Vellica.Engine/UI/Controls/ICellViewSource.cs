namespace Vellica.Engine.UI;

/// <summary>
/// A list source told in the scroller's own words: how many cells, how long each is, and each cell.
/// </summary>
public interface ICellViewSource : IListSource
{
    int GetNumberOfCells();

    float GetCellViewSize(int dataIndex);

    Component GetCellView(RecyclingList scroller, int dataIndex);

    int IListSource.CellCount => GetNumberOfCells();

    float IListSource.CellSize(int index) => GetCellViewSize(index);

    Component IListSource.CellAt(RecyclingList list, int index) => GetCellView(list, index);
}

/// <summary>A <see cref="ICellViewSource"/> whose cells are all one length.</summary>
public interface IFixedCellViewSource : ICellViewSource
{
    float GetCellViewSize();

    float ICellViewSource.GetCellViewSize(int dataIndex) => GetCellViewSize();
}

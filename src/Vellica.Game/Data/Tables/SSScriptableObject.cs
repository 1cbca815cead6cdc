namespace Vellica.Game.Data.Tables;

/// <summary>A parameter table whose rows can be imported from comma-separated text.</summary>
public abstract class SSScriptableObject
{
    /// <summary>Gives the table a new, empty row list.</summary>
    public abstract void Create();

    public abstract void Clear();

    /// <summary>Appends the row that the cells describe.</summary>
    public abstract void SetData(string[] dataStrs);

    /// <summary>Appends the rows of a file. Its first line is a header, nothing is quoted, and an empty cell is "0".</summary>
    public void Read(string targetFile)
    {
        foreach (var line in File.ReadLines(targetFile).Skip(1))
        {
            var cells = Array.ConvertAll(line.Split(','), cell => cell.Length == 0 ? "0" : cell);
            if (cells.Length > 1)
            {
                SetData(cells);
            }
        }
    }
}

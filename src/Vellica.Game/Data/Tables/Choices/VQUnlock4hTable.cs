/*
 * Takes seven whole numbers per row in declared order; an empty cell becomes 0 and cannot be told
 * from a written 0.
 */
namespace Vellica.Game.Data.Tables.Choices;

/// <summary>The conditions that open each choice.</summary>
public sealed class VQUnlock4hTable : StrictParameterTable<VQUnlock4hTable.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public int id;
        public int avatartype;
        public int charamake_id;
        public int unlock_id;
        public int unlock_type;
        public int unlock_param1;
        public int unlock_param2;
    }
}

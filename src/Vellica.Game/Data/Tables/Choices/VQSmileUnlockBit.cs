/*
 * Fills its numbers by column position, so moving a field in Parameter makes it read another
 * column's cell.
 */
namespace Vellica.Game.Data.Tables.Choices;

/// <summary>Which choice each unlock bit opens.</summary>
public sealed class VQSmileUnlockBit : StrictParameterTable<VQSmileUnlockBit.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public int id;
        public int datatype;
        public int dataid;
        public int charamaketype;
        public int charamakeid;
    }
}

namespace Vellica.Game.Data.Tables.Choices;

/// <summary>The eye colour that goes with each face.</summary>
public sealed class VQFaceToEyeColor : StrictParameterTable<VQFaceToEyeColor.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public int id;
        public int eyeid;
        public string partsname = "";
    }
}

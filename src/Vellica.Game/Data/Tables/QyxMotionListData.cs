namespace Vellica.Game.Data.Tables;

/// <summary>The motion files that the tags of scripts and screens stand for.</summary>
public sealed class QyxMotionListData : ParameterTable<QyxMotionListData.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public string TagName = "";
        public string FileName = "";
    }
}

namespace Vellica.Game.Data.Tables.Idols;

/// <summary>How an accessory is placed on the models whose names contain <see cref="Name"/>.</summary>
public abstract class OffsetParameter
{
    public string Name = "";
    public Vector3 Position;
    public Vector3 Rotate;
    public Vector3 Scale = Vector3.One;
    public int DefaultFlag;
}

using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Vellica.Engine.Assets.Models;

/// <summary>What a glTF node carries beyond the format's own data.</summary>
/// <param name="Components">Each has its class's name under <see cref="TypeKey"/>, and its members' values.</param>
/// <param name="Clips">The node's clips that move no node, which the format's animations cannot hold.</param>
internal sealed record NodeExtras(
    bool Hidden,
    int Layer,
    JsonObject[]? Components,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] StillClip[]? Clips = null)
{
    public const string TypeKey = "$type";
    public const string NodeKey = "$node";
    public const string ComponentKey = "$component";
    public const string MaterialKey = "$material";
}

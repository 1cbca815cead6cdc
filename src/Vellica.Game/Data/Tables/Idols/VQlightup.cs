/*
 * Stores a frame number and then four pairs of a value and its interpolation mode.
 */
namespace Vellica.Game.Data.Tables.Idols;

/// <summary>The key frames of one costume's glow.</summary>
public sealed class VQlightup : ParameterTable<VQlightup.Parameter>
{
    public sealed class Parameter : TableRow
    {
        public float Frame;
        public float ColorVOffset;
        /// <summary>
        /// The modes are plain text, so an unknown one passes the import and shows up only where it
        /// is used.
        /// </summary>
        public string ColorVInterpMode = "";
        public float MaskVOffset;
        public string MaskVInterpMode = "";
        public float Luminance;
        public string LuminanceInterpMode = "";
        public float LightupLevel;
        public string LightupLevelInterpMode = "";
    }
}

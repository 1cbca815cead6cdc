using Vellica.Engine.Animation;

namespace Vellica.Engine.Assets.Models;

/// <summary>A clip that moves no node, such as one that only fades a material, as its player's extras keep it.</summary>
/// <param name="Place">Where it stands among its player's clips.</param>
internal sealed record StillClip(int Place, string Name, float Length, ClipWrap Wrap, ClipEvent[] Events, ClipCurve[] MaterialCurves);

using Vellica.Game.Data.Definitions;

namespace Vellica.Content.ScreenEffects;

/// <summary>The bundles of the screen effects, each of which names a template.</summary>
public sealed class ScreenEffectsGroup : ContentGroup
{
    public override void Build(ContentOutput output)
    {
        for (var number = 0; number < (int)EFFECT_UI_NO.MAX_NUM; number++)
        {
            var path = $"{QyxDef.STR_FLD_EFF_UI}effectui_{number:000}";
            output.Template(At.Bundle(path), path);
        }
    }
}

/*
 * Loads the shooting places from the catalogue and hands the output one map, two pins for each
 * place and one picture for each slide, leaving the drawing to PlaceMap and Slide through
 * callbacks.
 */
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.Promises;

/// <summary>The pictures of the promise lobby and form: the map of shooting places, its pins, and the slides.</summary>
public sealed class PromisesGroup : ContentGroup
{
    public override IEnumerable<string> Sources => ["content/catalogue", "src/Vellica.Engine/UI/Kit/Art"];

    public override void Build(ContentOutput output)
    {
        var places = GameCatalogue.Load(output.SourceFolder).Places;
        output.Picture(At.Resource("promises/map"), PlaceMap.Width, PlaceMap.Height, canvas => PlaceMap.Paint(canvas, places));
        foreach (var place in places)
        {
            foreach (var isSelected in new[] { false, true })
            {
                // Place 7 gives Snapround_SpotPin_007 and Snapround_SpotPin_select_007.
                var name = $"Snapround_SpotPin{(isSelected ? "_select" : "")}_{place.Number:000}";
                output.Picture(At.Bundle("Hud/SnaproundThum/SpotPin/" + name), PlaceMap.PinWidth, PlaceMap.PinHeight,
                    canvas => PlaceMap.PaintPin(canvas, place, isSelected));
            }
        }

        foreach (var (index, slide) in Slide.All.Index())
        {
            // The index counts from 0, so the names begin at slide1, while Paint takes the index
            // as it is to choose its dot.
            var picture = At.Resource($"promises/slide{index + 1}");
            output.Picture(picture, Slide.Width, Slide.Height, canvas => slide.Paint(canvas, index));
        }
    }
}

/*
 * Runs a camera's pass: hooks, geometry, image effects and command buffers, in that order. Render
 * and Photograph force a pass, while RunPass can also skip the drawing and still call most hooks.
 * Draw sends the geometry straight to the target when no effect is active, and otherwise through a
 * chain of rented targets, each returned once it has been read. The view, projection and time are
 * shader globals, so they are set anew for each drawing.
 */
using Vellica.Engine.Rendering.Gpu;

namespace Vellica.Engine.Rendering;

public sealed partial class Camera
{
    private static readonly ShaderProperty ViewId = "u_view";
    private static readonly ShaderProperty ProjectionId = "u_projection";
    private static readonly ShaderProperty TimeId = "u_time";
    private static readonly DrawList Geometry = new();

    [NotCloned]
    private readonly List<(CameraEvent Moment, CommandBuffer Buffer)> _commands = [];

    /// <summary>
    /// Set while a pass runs, so that a nested pass can tell that it is one.
    /// </summary>
    [NotCloned]
    private bool _isInPass;

    /// <summary>The last pass was not drawn, so the target shows an older picture.</summary>
    internal bool HasSkipped { get; private set; }

    public void AddCommandBuffer(CameraEvent moment, CommandBuffer buffer) => _commands.Add((moment, buffer));

    public void RemoveCommandBuffer(CommandBuffer buffer) => _commands.RemoveAll(entry => entry.Buffer == buffer);

    /// <summary>Draws now, anti-aliased, whether or not the camera is enabled.</summary>
    public void Render()
    {
        using var smooth = new AntiAliasingScope();
        RunPass(draw: true);
    }

    /// <summary>Takes a picture of any size without disturbing the camera's own target. Its alpha is straight.</summary>
    public Texture Photograph(int width, int height)
    {
        // The full viewport makes the picture fill the film even when the camera normally draws
        // into a corner; the finally block puts both settings back if drawing throws.
        var (target, viewport, film) = (Target, Viewport, RenderTarget.Rent(width, height, depth: true));
        (Target, Viewport) = (film, new Rect(0, 0, 1, 1));
        try
        {
            using var smooth = new AntiAliasingScope();
            // A camera whose own clear mode keeps the colour would otherwise draw over whatever
            // the rented film held.
            Graphics.Clear(film, Background);
            RunPass(draw: true);
            var picture = film.ReadPixels();
            DivideByAlpha(picture.Pixels);
            return picture;
        }
        finally
        {
            (Target, Viewport) = (target, viewport);
            film.Return();
        }
    }

    internal void RunPass(bool draw)
    {
        // A hook may render the camera again, for a photo; that inner pass calls no hooks.
        var callsHooks = !_isInPass;
        _isInPass = true;
        try
        {
            if (callsHooks)
            {
                // These run before PixelRect is read, so a hook may still change the target or
                // viewport for this pass.
                CallHooks(static hooks => hooks.OnPreCull());
                CallHooks(static hooks => hooks.OnPreRender());
            }

            HasSkipped = !draw;
            // A skipped pass or an empty rectangle still gets the other hooks; only OnRenderImage
            // depends on an image having been drawn.
            var drawsImage = draw && !PixelRect.IsEmpty;
            if (drawsImage)
                Draw(Target == null ? Screen.Target : Target, PixelRect);
            if (callsHooks && drawsImage)
                CallHooks(static hooks => hooks.OnRenderImage());
            if (callsHooks)
                CallHooks(static hooks => hooks.OnPostRender());
        }
        finally
        {
            // The outer pass resets the flag to false; an inner one leaves it true for the pass
            // around it.
            _isInPass = !callsHooks;
        }
    }

    private static void DivideByAlpha(Span<Color32> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            // A red of 64 at alpha 128 becomes about 128. Alpha 0 would divide by zero, and 255
            // changes nothing.
            if (pixel.A is > 0 and < 255)
                pixel = ((Color)pixel * (255f / pixel.A)).WithAlpha(pixel.A / 255f);
        }
    }

    private void CallHooks(Action<ICameraHooks> call)
    {
        foreach (var component in Owner.Components)
        {
            if (component is ICameraHooks hooks && component.IsActiveAndEnabled)
                call(hooks);
        }
    }

    private void Draw(RenderTarget target, Rect area)
    {
        // Counted beforehand so that the chain can recognise its last effect, which may write into
        // the target directly.
        var effects = 0;
        foreach (var component in Owner.Components)
            effects += component is IImageEffect && component.IsActiveAndEnabled ? 1 : 0;

        if (effects == 0)
            DrawGeometry(target, area, Vector2.Zero);
        else
            DrawThroughEffects(target, area, effects);
        RunCommands(CameraEvent.AfterImageEffects, target);
    }

    private void DrawThroughEffects(RenderTarget target, Rect area, int effects)
    {
        var (width, height) = ((int)area.Width, (int)area.Height);
        var isWhole = width == target.Width && height == target.Height;
        if (isWhole)
        {
            DrawThroughEffectsInPlace(target, area, effects);
            return;
        }

        var picture = RenderTarget.Rent(width, height, depth: true);
        var whole = new Rect(0, 0, width, height);
        if (Clear != ClearMode.SolidColor)
        {
            // What earlier cameras drew goes through the effects too.
            Graphics.Clear(picture, Background);
            // The negative offset shifts the target so that the area's corner lands at 0, 0: for
            // an area at 100, 50, pixel 100, 50 becomes the picture's first.
            Graphics.Blit(target, picture, new Rect(-area.X, -area.Y, target.Width, target.Height));
        }

        DrawGeometry(picture, whole, area.Min);
        foreach (var component in Owner.Components)
        {
            if (component is not IImageEffect effect || !component.IsActiveAndEnabled)
                continue;

            var result = --effects == 0 && isWhole ? target : RenderTarget.Rent(width, height);
            effect.OnRenderImage(picture, result);
            // The effect has read its source by now, so it goes back to the pool and the result
            // becomes the next source.
            picture.Return();
            picture = result;
        }

        if (!ReferenceEquals(picture, target))
        {
            Graphics.Blit(picture, target, area);
            picture.Return();
        }
    }

    // A camera that covers its target draws there, over what earlier cameras left, and the first effect reads it from there:
    // a full-screen copy of the earlier picture and a target of the screen's size with depth are saved. The effects take
    // turns between rented targets, and the last writes into the camera's target; a lone effect's result is copied back.
    private void DrawThroughEffectsInPlace(RenderTarget target, Rect area, int effects)
    {
        DrawGeometry(target, area, Vector2.Zero);
        var picture = target;
        foreach (var component in Owner.Components)
        {
            if (component is not IImageEffect effect || !component.IsActiveAndEnabled)
                continue;

            // With two effects the first writes to a rented target and the second to the camera's.
            // A lone effect would read and write the same target, so it gets a rented one.
            var result = --effects == 0 && picture != target ? target : RenderTarget.Rent(target.Width, target.Height);
            effect.OnRenderImage(picture, result);
            // The camera's own target was not rented here, so it must not be returned.
            if (picture != target)
                picture.Return();
            picture = result;
        }

        if (picture != target)
        {
            Graphics.Blit(picture, target);
            picture.Return();
        }
    }

    private void DrawGeometry(RenderTarget target, Rect area, Vector2 origin)
    {
        var (view, projection) = (ViewMatrix, ProjectionMatrix);
        // Set here rather than once per pass, because a photo taken by a hook leaves its own
        // camera's matrices behind.
        Shader.Globals.SetMatrix(ViewId, view);
        Shader.Globals.SetMatrix(ProjectionId, projection);
        Shader.Globals.SetFloat(TimeId, Time.Now);
        Light.Publish();

        Graphics.SetTarget(target, area, SecondTarget);
        Graphics.TargetOrigin = origin;
        Graphics.Clear(Clear, Background);
        // Vectors multiply from the left, so view times projection takes world space to clip
        // space; the reverse order would cull wrongly.
        Geometry.Draw(this, new Frustum(view * projection));
        // These buffers run before the effects, on the target that the geometry went to, which may
        // be a rented picture.
        RunCommands(CameraEvent.AfterGeometry, target);
    }

    private void RunCommands(CameraEvent moment, RenderTarget target)
    {
        // Buffers run in the order they were added. Indexing, unlike foreach, does not throw if a
        // buffer's run changes the list.
        for (var i = 0; i < _commands.Count; i++)
        {
            if (_commands[i].Moment == moment)
                _commands[i].Buffer.Run(target);
        }
    }
}

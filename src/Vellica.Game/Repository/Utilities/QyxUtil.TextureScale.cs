/*
 * Resizes a texture by blending, for each target pixel, the four source pixels around the position
 * it maps to. Scale copies the source colours, computes the whole result in a second array, and
 * only then resizes the texture and writes the result back. The working state is static, so two
 * calls must not overlap.
 */
namespace Vellica.Game.Repository.Utilities;

public static partial class QyxUtil
{
    /// <summary>A bilinear resize that keeps its work arrays between calls. Main thread only.</summary>
    public static class TextureScale
    {
        private static Color[] texColors = [];
        private static Color[] newColors = [];
        private static float ratioX;
        private static float ratioY;

        /// <summary>Resizes the texture in place. Both sides of the source must be at least 2 pixels.</summary>
        public static void Scale(Texture tex, int newWidth, int newHeight)
        {
            var (w, h) = (tex.Width, tex.Height);
            if (w < 2 || h < 2)
                throw new ArgumentException($"A texture of {w}x{h} is too small to scale.", nameof(tex));

            texColors = Array.ConvertAll(tex.Pixels.ToArray(), static pixel => (Color)pixel);
            newColors = new Color[newWidth * newHeight];
            // The step is (w - 1) / newWidth, which keeps the mapped position below the last
            // column, so that fx + 1 is still a valid index. From 4 to 8 pixels the step is 0.375,
            // and x = 7 maps to 2.625, which blends columns 2 and 3 with weight 0.625.
            ratioX = 1f / (newWidth / (w - 1f));
            ratioY = 1f / (newHeight / (h - 1f));
            for (var y = 0; y < newHeight; y++)
            {
                var fy = (int)MathF.Floor(y * ratioY);
                var (row1, row2, ty) = (fy * w, (fy + 1) * w, (y * ratioY) - fy);
                for (var x = 0; x < newWidth; x++)
                {
                    var fx = (int)MathF.Floor(x * ratioX);
                    var tx = (x * ratioX) - fx;
                    var top = Color.LerpUnclamped(texColors[row1 + fx], texColors[row1 + fx + 1], tx);
                    var bottom = Color.LerpUnclamped(texColors[row2 + fx], texColors[row2 + fx + 1], tx);
                    newColors[(y * newWidth) + x] = Color.LerpUnclamped(top, bottom, ty);
                }
            }

            tex.Resize(newWidth, newHeight);
            var pixels = tex.Pixels;
            for (var i = 0; i < newColors.Length; i++)
                pixels[i] = newColors[i];
            tex.Apply();
        }
    }
}

namespace Vellica.Game.Repository;

/// <summary>The shapes and the size that a published photo may have.</summary>
/// <param name="Aspects">The allowed ratios of width to height, tried in order.</param>
/// <param name="Tolerance">How far a photo's height may be from that of an allowed ratio, as a fraction.</param>
/// <param name="ShortSide">The longest that the short side may be, in pixels.</param>
internal readonly record struct PhotoLimits(IReadOnlyList<Vector2> Aspects, float Tolerance, int ShortSide)
{
    /// <summary>The size at which a photo is sent, or null when its shape is not allowed.</summary>
    public (int Width, int Height)? Fit(int width, int height)
    {
        if (FindAspect(width, height) is not { X: var x, Y: var y })
            return null;
        Log.Info($"画像比率　{x} : {y}\n画像サイズx : {width}, y : {height}");

        var limit = x < y ? new Vector2(ShortSide, ShortSide / x * y) : new Vector2(ShortSide / y * x, ShortSide);
        if (limit.X >= width && limit.Y >= height)
            return (width, height);
        Log.Info($"画像縮小\n限界サイズx : {limit.X}, y : {limit.Y}\n画像サイズx : {width}, y : {height}");
        return ((int)limit.X, (int)limit.Y);
    }

    private Vector2? FindAspect(int width, int height)
    {
        foreach (var aspect in Aspects)
        {
            var expected = aspect.Y * (width / aspect.X);
            if (expected * (1 - Tolerance) <= height && height <= expected * (1 + Tolerance))
                return aspect;
        }

        return null;
    }
}

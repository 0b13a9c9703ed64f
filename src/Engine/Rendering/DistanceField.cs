using System.Runtime.CompilerServices;

namespace Glimward.Engine.Rendering;

/// <summary>
/// Signed distance fields from anti-aliased coverage: each pixel gets its distance to the shape's edge (positive
/// inside), so one glyph image can be drawn filled, outlined at any width, or grown, by where it is cut.
/// Partly covered pixels place the edge inside their pixel, so edges stay smooth rather than stepped.
/// </summary>
public static class DistanceField
{
    private const double Far = 1e20;

    /// <summary>
    /// Encodes <paramref name="coverage"/> (w × h, 0 outside … 255 inside, rows top down) as bytes: 128 on the
    /// edge, 255 at <paramref name="spread"/> pixels inside and 0 at <paramref name="spread"/> pixels outside.
    /// </summary>
    // Run once at start-up over every glyph: compiled optimised at once rather than first as quick, slow code.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Encode(ReadOnlySpan<byte> coverage, int w, int h, int spread, Span<byte> output)
    {
        if (w <= 0 || h <= 0) return;
        if (coverage.Length < w * h || output.Length < w * h) throw new ArgumentException("buffers smaller than the image");
        if (spread <= 0) throw new ArgumentOutOfRangeException(nameof(spread));

        // Seeds are the pixels the edge passes through or beside, each with where the edge lies from its centre
        // (positive: towards the outside). Every pixel finds its nearest seed; its distance to that seed's edge is
        // the distance to the seed corrected by the seed's offset.
        var f = new double[w * h];
        var offset = new double[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int i = y * w + x;
                double c = coverage[i] / 255.0;
                bool inside = c >= 0.5;
                f[i] = Far;
                if (c > 0.0 && c < 1.0) { f[i] = 0; offset[i] = c - 0.5; }
                else if (HasNeighbourOnOtherSide(coverage, w, h, x, y, inside)) { f[i] = 0; offset[i] = inside ? 0.5 : -0.5; }
            }

        var nearest = Transform2D(f, w, h);

        double scale = 127.0 / spread;
        for (int i = 0; i < w * h; i++)
        {
            double d;
            int seed = nearest[i];
            if (seed < 0) d = coverage[i] >= 128 ? spread : -spread;
            else
            {
                double dx = i % w - seed % w, dy = i / w - seed / w;
                double dist = Math.Sqrt(dx * dx + dy * dy);
                d = offset[seed] + (coverage[i] >= 128 ? dist : -dist);
            }
            output[i] = (byte)Math.Clamp((int)Math.Round(128.0 + d * scale), 0, 255);
        }
    }

    // A hard edge: a fully covered pixel beside a fully empty one (a partly covered neighbour seeds that edge itself).
    private static bool HasNeighbourOnOtherSide(ReadOnlySpan<byte> coverage, int w, int h, int x, int y, bool inside) =>
        Opposite(coverage, w, h, x - 1, y, inside) || Opposite(coverage, w, h, x + 1, y, inside)
        || Opposite(coverage, w, h, x, y - 1, inside) || Opposite(coverage, w, h, x, y + 1, inside);

    // Beyond the image counts as empty.
    private static bool Opposite(ReadOnlySpan<byte> coverage, int w, int h, int x, int y, bool inside)
    {
        byte c = x >= 0 && y >= 0 && x < w && y < h ? coverage[y * w + x] : (byte)0;
        return inside ? c == 0 : c == 255;
    }

    // Exact Euclidean distance transform of the seeds (lower envelope of parabolas), columns then rows; the index
    // of each pixel's nearest seed, or -1 when there is none.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int[] Transform2D(double[] f, int w, int h)
    {
        int n = Math.Max(w, h);
        var line = new double[n];
        var result = new double[n];
        var from = new int[n];
        var v = new int[n];
        var z = new double[n + 1];
        var nearestRow = new int[w * h];
        for (int x = 0; x < w; x++)
        {
            for (int y = 0; y < h; y++) line[y] = f[y * w + x];
            Transform1D(line, h, result, from, v, z);
            for (int y = 0; y < h; y++)
            {
                f[y * w + x] = result[y];
                nearestRow[y * w + x] = from[y];
            }
        }
        var nearest = new int[w * h];
        for (int y = 0; y < h; y++)
        {
            Array.Copy(f, y * w, line, 0, w);
            Transform1D(line, w, result, from, v, z);
            for (int x = 0; x < w; x++)
            {
                int column = from[x];
                nearest[y * w + x] = result[x] >= Far ? -1 : nearestRow[y * w + column] * w + column;
            }
        }
        return nearest;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Transform1D(double[] f, int n, double[] d, int[] from, int[] v, double[] z)
    {
        int k = 0;
        v[0] = 0;
        z[0] = double.NegativeInfinity;
        z[1] = double.PositiveInfinity;
        for (int q = 1; q < n; q++)
        {
            double s = Intersection(f, q, v[k]);
            while (s <= z[k])
            {
                k--;
                s = Intersection(f, q, v[k]);
            }
            k++;
            v[k] = q;
            z[k] = s;
            z[k + 1] = double.PositiveInfinity;
        }
        k = 0;
        for (int q = 0; q < n; q++)
        {
            while (z[k + 1] < q) k++;
            double dq = q - v[k];
            d[q] = dq * dq + f[v[k]];
            from[q] = v[k];
        }
    }

    private static double Intersection(double[] f, int q, int p) =>
        (f[q] + (double)q * q - (f[p] + (double)p * p)) / (2.0 * q - 2.0 * p);
}

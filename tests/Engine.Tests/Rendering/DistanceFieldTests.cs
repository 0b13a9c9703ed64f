using Glimward.Engine.Rendering;

namespace Glimward.Engine.Tests.Rendering;

public class DistanceFieldTests
{
    private const int Spread = 16;

    private const int W = 80;

    // A straight edge down column 40 of a square (the rest of the shape far away): full coverage from column 4 up
    // to it, the given coverage on it, empty beyond.
    private static byte[] Field(byte edgeCoverage, int w = W, int h = W)
    {
        var coverage = new byte[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                coverage[y * w + x] = x < 4 ? (byte)0 : x < 40 ? (byte)255 : x == 40 ? edgeCoverage : (byte)0;
        var field = new byte[w * h];
        DistanceField.Encode(coverage, w, h, Spread, field);
        return field;
    }

    private static double Expected(double signedDistance) => Math.Clamp(128 + signedDistance * 127 / Spread, 0, 255);

    [Theory]
    [InlineData((byte)128, 0.0)]    // the edge runs through the middle of column 40
    [InlineData((byte)64, -0.25)]   // a quarter covered: the edge lies a quarter pixel left of its centre
    [InlineData((byte)191, 0.25)]
    [InlineData((byte)0, -0.5)]     // no partial pixel: the edge lies between columns 39 and 40
    public void A_straight_edge_gives_a_ramp_of_one_level_per_pixel_of_distance_centred_where_coverage_puts_it(
        byte coverage, double edgeOffset)
    {
        var field = Field(coverage);
        int row = 40 * W;
        foreach (int x in new[] { 26, 32, 38, 39, 40, 41, 44, 50, 54 })
        {
            // Positive inside (left of the edge).
            double d = 40 + edgeOffset - x;
            Assert.InRange(field[row + x], Expected(d) - 1.5, Expected(d) + 1.5);
        }
    }

    [Fact]
    public void A_disc_reads_its_radius_at_the_centre_and_the_values_fall_away_from_it_in_every_direction()
    {
        const int w = 64, r = 10;
        var coverage = new byte[w * w];
        for (int y = 0; y < w; y++)
            for (int x = 0; x < w; x++)
            {
                double dist = Math.Sqrt((x - 32) * (x - 32) + (y - 32) * (y - 32));
                coverage[y * w + x] = (byte)Math.Clamp((int)Math.Round((r + 0.5 - dist) * 255), 0, 255);
            }
        var field = new byte[w * w];
        DistanceField.Encode(coverage, w, w, Spread, field);
        Assert.InRange(field[32 * w + 32], Expected(r) - 3, Expected(r) + 3);
        foreach (var (dx, dy) in new[] { (1, 0), (0, 1), (-1, 0), (0, -1), (1, 1), (-1, 1) })
        {
            int previous = 256;
            for (int k = 0; k < 24; k++)
            {
                int v = field[(32 + dy * k) * w + 32 + dx * k];
                Assert.True(v <= previous, $"({dx},{dy}) step {k}: {v} after {previous}");
                previous = v;
            }
        }
        Assert.Equal(0, field[0]); // far outside the reach of the field
    }
}

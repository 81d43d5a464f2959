namespace Poppet.Art.PopIts;

/// <summary>Spreads as many bubbles as will fit over a region, in level rows.</summary>
public static class BubbleLayout
{
    public const float RowPitch = 1;
    private const float TightestPitch = 0.93f;
    private const float LoosestPitch = 1.12f;
    private const int Attempts = 20;

    /// <summary>The middles of the bubbles, which all lie in the region, from the top left in reading order.</summary>
    public static Vector2[] Fill(Outline region)
    {
        var (top, bottom) = (region.Max.Y, region.Min.Y);
        return Enumerable.Range(0, Attempts)
            .Select(attempt => Rows(region, top - RowPitch * (attempt + 0.5f) / Attempts, bottom).ToArray())
            .Where(places => places.Length > 0)
            .OrderByDescending(places => places.Length)
            .ThenBy(places => MathF.Abs(top - places[0].Y - (places[^1].Y - bottom)))
            .FirstOrDefault([]);
    }

    private static IEnumerable<Vector2> Rows(Outline region, float top, float bottom)
    {
        for (var y = top; y > bottom; y -= RowPitch)
        {
            var crossings = Crossings(region, y);
            for (var run = 0; run + 1 < crossings.Count; run += 2)
            {
                var (left, right) = (crossings[run], crossings[run + 1]);
                var gaps = (int)MathF.Floor((right - left) / TightestPitch);
                var pitch = MathF.Min(LoosestPitch, (right - left) / (gaps + 0.05f));
                for (var i = 0; i <= gaps; i++)
                {
                    yield return new Vector2((left + right) / 2 + (i - gaps / 2f) * pitch, y);
                }
            }
        }
    }

    private static List<float> Crossings(Outline region, float y)
    {
        List<float> crossings = [];
        foreach (var loop in region.Loops)
        {
            var previous = loop[^1];
            foreach (var point in loop)
            {
                if (previous.Y < y != point.Y < y)
                {
                    crossings.Add(float.Lerp(previous.X, point.X, (y - previous.Y) / (point.Y - previous.Y)));
                }

                previous = point;
            }
        }

        crossings.Sort();

        // Two runs with only a narrow notch between them each give way, or their bubbles would overlap.
        for (var i = 1; i + 1 < crossings.Count; i += 2)
        {
            var lack = MathF.Max(0, TightestPitch - (crossings[i + 1] - crossings[i]));
            crossings[i] -= lack / 2;
            crossings[i + 1] += lack / 2;
        }

        return crossings;
    }
}

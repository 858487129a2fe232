namespace Strongroom.Engine;

/// <summary>
/// Evens out a paragraph that wraps: it keeps the number of lines the plain wrapping gives but moves the
/// breaks so the lines come out about as long as each other, rather than full lines and a last one
/// holding a character or two of Japanese, or one word of English. In Japanese a break after a comma or
/// full stop, or after a particle, is preferred to one inside a word when it costs only a little
/// evenness (see <see cref="LineBreaking.PhraseBreakCost"/>); English breaks only between words, where
/// every break is as good as another.
/// </summary>
static class BalancedLines
{
    /// <summary>How many characters a line may grow or shrink to reach a phrase boundary.</summary>
    const float PhraseReach = 4f;

    /// <summary>
    /// New starts for a paragraph's lines after its first, or null to keep the plain ones.
    /// <paramref name="starts"/> are the plain wrapping's line starts in [<paramref name="from"/>, <paramref name="to"/>);
    /// <paramref name="breakable"/> tells whether a line may start at an index, <paramref name="advance"/> each character's width,
    /// <paramref name="breakCost"/> how badly a break before an index cuts a phrase, from 0 to 1.
    /// </summary>
    public static int[]? Starts(IReadOnlyList<int> starts, int from, int to, float width, float em,
        Func<int, bool> breakable, Func<int, float> advance, Func<int, bool> isSpace, Func<int, float> breakCost)
    {
        int lines = starts.Count + 1;
        if (lines < 2) return null;

        // Candidate line starts, with the paragraph's start and end as the two ends.
        var points = new List<int> { from };
        for (int i = from + 1; i < to; i++) if (breakable(i)) points.Add(i);
        points.Add(to);

        var offset = new float[to - from + 1];
        for (int i = from; i < to; i++) offset[i - from + 1] = offset[i - from] + advance(i);
        float LineWidth(int start, int end)
        {
            while (end > start && isSpace(end - 1)) end--;
            return offset[end - from] - offset[start - from];
        }

        // Least cost of setting the text up to a point in k lines: the squared room left on each line,
        // which is least when the lines are even, plus a charge for a break inside a phrase.
        float phraseCharge = 2 * (PhraseReach * em) * (PhraseReach * em);
        int m = points.Count;
        var cost = new float[lines + 1, m];
        var back = new int[lines + 1, m];
        for (int k = 0; k <= lines; k++) for (int p = 0; p < m; p++) cost[k, p] = float.PositiveInfinity;
        cost[0, 0] = 0;
        for (int k = 1; k <= lines; k++)
            for (int p = 1; p < m; p++)
                for (int q = p - 1; q >= 0; q--)
                {
                    float w = LineWidth(points[q], points[p]);
                    if (w > width + 0.01f) break;
                    if (float.IsPositiveInfinity(cost[k - 1, q])) continue;
                    float room = width - w;
                    float c = cost[k - 1, q] + room * room + (p < m - 1 ? phraseCharge * breakCost(points[p]) : 0);
                    if (c < cost[k, p]) { cost[k, p] = c; back[k, p] = q; }
                }
        if (float.IsPositiveInfinity(cost[lines, m - 1])) return null;

        var result = new int[lines - 1];
        for (int k = lines, p = m - 1; k > 1; k--)
        {
            p = back[k, p];
            result[k - 2] = points[p];
        }
        return result;
    }
}

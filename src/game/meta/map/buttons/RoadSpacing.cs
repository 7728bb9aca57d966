namespace Vorlik.Game.Meta;

/// <summary>Spreads buttons along a path, so that each stretch between two anchors gets its share of them.</summary>
public static class RoadSpacing
{
    // Steps that add up to an anchor must count as having reached it.
    const double Slack = 1e-6;

    /// <summary>Where each button stands, as a fraction of the path's length.</summary>
    public static IEnumerable<float> Fractions(BezierPath path, int buttons)
    {
        List<double> anchors = AnchorFractions(path);
        double place = 0, step = 1.0 / buttons;
        for (int button = 0; button < buttons; button++)
        {
            yield return (float)place;
            for (int i = 0; i + 1 < anchors.Count; i++)
            {
                if (place + Slack < anchors[i] || place + Slack >= anchors[i + 1])
                    continue;

                double stretch = anchors[i + 1] - anchors[i], share = Math.Round(stretch * buttons);
                if (share > 0)
                {
                    step = stretch / share;
                    break;
                }

                place = anchors[i + 1];
            }

            place += step;
        }
    }

    static List<double> AnchorFractions(BezierPath path)
    {
        Vector2[] anchors = path.Anchors();
        List<double> fractions = [0];
        for (int i = 1; i < anchors.Length; i++)
            fractions.Add(fractions[^1] + (double)Vector2.Distance(anchors[i - 1], anchors[i]) / path.Length);
        return fractions;
    }
}

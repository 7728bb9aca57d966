namespace Vorlik.Workbench;

/// <summary>
/// Holds each picture, which takes from the last one whatever has not changed on it, to the same picture made anew,
/// item by item: a change that reaches the screen without saying so shows as a difference.
/// </summary>
public sealed class PictureCheck
{
    readonly DrawList kept = new(), fresh = new(retains: false);

    /// <exception cref="InvalidOperationException">The two pictures differ.</exception>
    public void Look(Run run)
    {
        run.MakeCurrent();
        kept.Fill(run, static _ => false);
        fresh.Fill(run, static _ => false);
        ReadOnlySpan<DrawItem> made = fresh.Items, taken = kept.Items;
        for (int i = 0; i < Math.Max(made.Length, taken.Length); i++)
        {
            DrawItem? wanted = i < made.Length ? made[i] : null, found = i < taken.Length ? taken[i] : null;
            if (wanted != found)
            {
                throw new InvalidOperationException(
                    $"In {run.Scenes.ActiveName}, item {i} of the picture should be {Describe(wanted)}, " +
                    $"but the picture kept from the last has {Describe(found)}.");
            }
        }
    }

    static string Describe(DrawItem? item) => item?.ToString() ?? "nothing";
}

/*
 * Keeps a count for each boost in the preferences, where Grant adds to what Stored reads.
 */
namespace Vorlik.Game.Meta;

/// <summary>The boosts that rewards pay, straight into the store.</summary>
public static class RewardBoosts
{
    /// <summary>
    /// The numbers form the storage keys, so Pepper is 3; renumbering would orphan saved counts.
    /// </summary>
    public enum Kind { Strawberry = 2, Pepper, Broccoly }

    public static int Stored(Kind kind) => Run.Current.Prefs.GetInt($"Boosts.Count.{(int)kind}");

    public static void Grant(Kind kind, int count) =>
        Run.Current.Prefs.SetInt($"Boosts.Count.{(int)kind}", Stored(kind) + count);

    public static string Icon(Kind kind) =>
        kind switch { Kind.Pepper => "icons/boost-blast", Kind.Broccoly => "icons/boost-move", _ => "icons/boost-stun" };
}

/*
 * Raises the listed objects in drawing order and swells them in and out, then undoes both. Lift
 * records each old order through Remember before changing it, and PutBack runs the recorded undos;
 * Animate likewise records scales for AnimateOff. Both undos work from their own records, so they
 * hold even after ObjectList has been replaced.
 */
namespace Vorlik.Game.Level;

// The lifting and the pulse.
public sealed partial class ObjectsHighlight
{
    const int LiftedOrder = 1000;
    const float Swell = 1.2f;
    const float PulseStep = 0.01f;
    const float PulseSeconds = 0.02f;

    // Each undoes one lift, so nothing is put back that was not lifted, and nothing twice.
    readonly Stack<Action> lifts = new();
    readonly List<(Node Object, Vector2 Scale)> OriginalScales = [];

    public void Animate()
    {
        // Restores first, since a scale read in mid-pulse, say 1.1, would otherwise be taken for
        // the original.
        AnimateOff();
        OriginalScales.AddRange((ObjectList.HighlightObjects ?? []).Select(node => (node, node.LocalScale)));
        foreach (var (node, scale) in OriginalScales)
            StartRoutine(Scaler(node, scale));
    }

    public void AnimateOff()
    {
        StopAllRoutines();
        foreach (var (node, scale) in OriginalScales)
            node.LocalScale = scale;
        OriginalScales.Clear();
    }

    public IEnumerator<Wait> Scaler(Node Obj, Vector2 OriginalScale)
    {
        Vector2 largest = OriginalScale * Swell, scale = OriginalScale;
        float step = PulseStep;
        while (true)
        {
            // Real time, because an open story panel sets the game's time scale to 0.
            yield return Wait.RealSeconds(PulseSeconds);
            Obj.LocalScale = scale = Vector2.Clamp(scale + new Vector2(step), OriginalScale, largest);
            // The step turns only when both axes reach the limit: from (1, 2) to (1.2, 2.4), x
            // arrives after about 20 steps and waits for y, which needs about 40.
            if (scale == OriginalScale)
                step = PulseStep;
            else if (scale == largest)
                step = -PulseStep;
        }
    }

    void Lift()
    {
        int indexer = 0;
        foreach (Node node in ObjectList.HighlightObjects ?? [])
        {
            if (node.GetInParents<Canvas>() is { } around)
            {
                Canvas layer = node.Get<Canvas>() ?? node.Add(new Canvas { SortingOrder = around.SortingOrder });
                Remember($"SortOrder.{node.Name}", layer.SortingOrder, order => layer.SortingOrder = order);
                layer.SortingOrder = LiftedOrder;
            }

            if (node.GetInChildren<SpriteRenderer>() is { } sprite)
            {
                string key = $"ObjectsHighlight{ObjectList.Level}{node.Name}{indexer++}";
                Remember(key, sprite.SortingOrder, order => sprite.SortingOrder = order);
                // Adding keeps the sprites' order among themselves: 2 and 5 become 1002 and 1005.
                sprite.SortingOrder += LiftedOrder;
            }
        }
    }

    void Remember(string key, int order, Action<int> restore)
    {
        Prefs.SetInt(key, order);
        lifts.Push(() => restore(Prefs.GetInt(key, order)));
    }

    void PutBack()
    {
        while (lifts.TryPop(out Action? restore))
            restore();
    }
}

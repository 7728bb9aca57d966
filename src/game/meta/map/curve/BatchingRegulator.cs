/*
 * Polls the listed nodes against the camera and sets Active to match, overriding what other code
 * set on them. Adding and removing go through the sole instance and do nothing without one.
 */
namespace Vorlik.Game.Meta;

/// <summary>Keeps the map's many buttons hidden while they are off the screen.</summary>
public sealed class BatchingRegulator : Component
{
    const float PollSeconds = 0.05f;

    public static BatchingRegulator? instance => Sole<BatchingRegulator>.Current;

    public List<Node> Elements { get; } = [];

    public static void AddObject(Node Transf) => instance?.Elements.Add(Transf);

    public static void DeleteObject(Node Transf) => instance?.Elements.Remove(Transf);

    protected override void OnCreate()
    {
        Sole<BatchingRegulator>.Current = this;
        StartRoutine(Regulate());
    }

    IEnumerator<Wait> Regulate()
    {
        while (true)
        {
            // Changing the list during this loop throws, so showing or hiding an element must not
            // add or remove any.
            foreach (Node element in Elements)
                element.Active = element.IsVisibleFrom(Run.Camera);
            yield return Wait.RealSeconds(PollSeconds);
        }
    }
}

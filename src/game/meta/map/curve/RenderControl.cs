namespace Vorlik.Game.Meta;

/// <summary>Switches off the image and the label of its node while it is off the screen.</summary>
public sealed class RenderControl : Component
{
    const float PollSeconds = 0.2f;

    protected override void OnShown() => StartRoutine(Poll());

    protected override void OnHidden() => StopAllRoutines();

    IEnumerator<Wait> Poll()
    {
        while (true)
        {
            bool isVisible = Node.IsVisibleFrom(Run.Camera);
            Node.Get<Image>()?.Enabled = isVisible;
            Node.Get<Label>()?.Enabled = isVisible;
            yield return Wait.RealSeconds(PollSeconds);
        }
    }
}

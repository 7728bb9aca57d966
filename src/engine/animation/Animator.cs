namespace Vorlik.Engine;

/// <summary>Poses its node by the clip of its current state. It begins again whenever the node is hidden.</summary>
public sealed class Animator(AnimatorController controller) : Component
{
    readonly HashSet<string> flags = [];
    readonly HashSet<string> triggers = [];
    readonly Dictionary<string, float> numbers = [];
    float elapsed;
    bool hasEnded;

    /// <summary>A new controller carries on in the state of the same name, if it has one.</summary>
    public AnimatorController Controller
    {
        get;
        set
        {
            field = value;
            if (!value.Has(State))
                Play(value.FirstState);
        }
    } = controller;

    public string State { get; private set; } = controller.FirstState;

    /// <summary>Keeps running while the game time stands still.</summary>
    public bool RealTime { get; init; }

    /// <summary>The current clip is under way and will end.</summary>
    public bool IsBusy => IsRunning && !hasEnded && Controller[State] is { Loops: false, Seconds: > 0 };

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state)
    {
        Clip clip = Controller[state];
        State = state;
        elapsed = 0;
        hasEnded = false;
        Show(clip, 0);
    }

    public void SetBool(string name, bool value) => _ = value ? flags.Add(name) : flags.Remove(name);

    public bool GetBool(string name) => flags.Contains(name);

    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void SetFloat(string name, float value) => numbers[name] = value;

    public float GetFloat(string name, float fallback = 0) => numbers.GetValueOrDefault(name, fallback);

    protected internal override void OnShown() => Play(State);

    protected internal override void OnHidden()
    {
        State = Controller.FirstState;
        Node.Pose = Pose.Rest;
    }

    protected internal override void OnFrame()
    {
        FollowTransition();
        if (hasEnded)
            return;

        Clip clip = Controller[State];
        elapsed += RealTime || clip.RealTime ? Time.RealDelta : Time.Delta;
        if (clip.Loops)
        {
            elapsed %= clip.Seconds;
        }
        else if (elapsed >= clip.Seconds)
        {
            End(clip);
            return;
        }

        Show(clip, elapsed / clip.Seconds);
    }

    /// <summary>
    /// Takes the first transition that applies. Every frame does so; call it to have that happen now.
    /// </summary>
    public void FollowTransition()
    {
        if (Controller.Transitions.Count == 0)
            return;

        for (int i = 0; i < Controller.Transitions.Count; i++)
        {
            Transition transition = Controller.Transitions[i];
            bool applies = transition.From is null ? transition.To != State : transition.From == State;
            if (applies && (triggers.Remove(transition.Parameter) || GetBool(transition.Parameter)) == transition.Value)
            {
                Play(transition.To);
                return;
            }
        }
    }

    void End(Clip clip)
    {
        hasEnded = true;
        Show(clip, 1);
        if (clip.Then is not null)
            Play(clip.Then);
        clip.Ended?.Invoke();
    }

    void Show(Clip clip, float progress)
    {
        Node.Pose = clip.Pose?.Invoke(progress) ?? Pose.Rest;
        clip.Apply?.Invoke(progress);
    }
}

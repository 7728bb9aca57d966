using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vorlik.Engine;

/// <summary>One life of the game, from start to quit. The host calls <see cref="Tick"/> every 10 ms.</summary>
public sealed class Run : IDisposable
{
    static readonly AsyncLocal<Run?> Ambient = new();

    readonly ServiceProvider services;

    /// <summary>Makes the run and makes it <see cref="Current"/>. Nothing is built until <see cref="Start"/>.</summary>
    public Run(App app, Host host)
    {
        App = app;
        Host = host;
        Ambient.Value = this;
        Http = new WebClient(host.Http, host.WebTimeout);
        Lifecycle = new Lifecycle(this);
        Scheduler = new Scheduler(this);
        Physics = new Physics(this);
        Scenes = new SceneDirector(this);
        Input = new Input(this);

        var bindings = new ServiceCollection();
        app.BindServices(bindings);
        services = bindings.BuildServiceProvider();
    }

    /// <summary>The run that this code belongs to. It follows work that the run hands to other threads.</summary>
    public static Run Current => Ambient.Value ?? throw new InvalidOperationException("No run is under way.");

    /// <summary>A step has thrown, and the run goes on without it.</summary>
    public event Action<Exception>? Faulted;

    public App App { get; }
    public Host Host { get; }
    public TickClock Time { get; } = new();
    public SceneDirector Scenes { get; }
    public Physics Physics { get; }
    public Input Input { get; }
    public Mixer Mixer { get; } = new();
    public WebClient Http { get; }
    public IServiceProvider Services => services;

    public Preferences Prefs => Host.Preferences;
    public TimeProvider Clock => Host.Clock;
    public Random Random => Host.Random;
    public IDevice Device => Host.Device;
    public ContentLibrary Content => App.Content;

    /// <summary>The log; silent while <see cref="LogEnabled"/> is off. Faults are reported regardless.</summary>
    public ILogger Log => LogEnabled ? Host.Log : NullLogger.Instance;

    public bool LogEnabled { get; set; } = true;

    /// <summary>The most pictures a second that the host should draw.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The camera of the current scene, if it has one.</summary>
    public Camera? Camera { get; internal set; }

    public bool IsPaused { get; private set; }

    /// <summary>The game has asked to end; the host answers with <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; private set; }

    internal Lifecycle Lifecycle { get; }
    internal Scheduler Scheduler { get; }
    internal PerRun.Store Fields { get; } = new();

    /// <summary>Builds the persistent objects, then the first scene.</summary>
    /// <param name="beforeScene">Runs between the two.</param>
    public void Start(string scene, Action? beforeScene = null)
    {
        MakeCurrent();
        Scenes.Persistent.Add(App.Persistent());
        Lifecycle.StartNewcomers();
        beforeScene?.Invoke();
        Scenes.Load(scene);
        FinishTick();
    }

    public void Tick()
    {
        MakeCurrent();
        Time.Advance();
        Lifecycle.StartNewcomers();
        Input.Dispatch();
        Lifecycle.Frame();
        Scheduler.Resume();
        Physics.ReportContacts();
        Lifecycle.AfterFrame();
        FinishTick();
    }

    /// <summary>
    /// Tells the components that the game is put aside or taken up again. A paused run is not ticked.
    /// </summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        MakeCurrent();
        IsPaused = paused;
        Input.CancelPress();
        Scenes.Broadcast(component => component.OnPause(paused));
        Prefs.Commit();
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Runs every quit step, destroys everything and stores what that changed.</summary>
    public void Quit()
    {
        MakeCurrent();
        Scenes.Broadcast(component => component.OnQuit());
        Scenes.DestroyEverything();
        Prefs.Commit();
    }

    public void MakeCurrent()
    {
        if (Ambient.Value != this)
            Ambient.Value = this;
    }

    public void Dispose() => services.Dispose();

    /// <summary>Runs one step of one component, so that a fault in it does not take the frame down.</summary>
    internal void Guard<T>(T subject, Action<T> step)
    {
        try
        {
            step(subject);
        }
        catch (Exception fault) when (!Host.FailsFast)
        {
            Host.Log.LogError(fault, "A step of {Subject} failed", subject);
            Faulted?.Invoke(fault);
        }
    }

    // What the tick made is started and laid out here, so no picture ever shows it half ready.
    void FinishTick()
    {
        Lifecycle.DestroyCondemned();
        Scenes.SwitchIfAsked();
        Lifecycle.StartNewcomers();
        Lifecycle.DestroyCondemned();
        Scenes.LayOut();
        Prefs.Commit();
    }
}

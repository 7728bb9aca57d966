using System.Runtime.CompilerServices;
using SkiaSharp;
using Vorlik.Game;

namespace Vorlik.Workbench;

/// <summary>
/// The whole game with no window, on a manual clock. Set up the store and the device, <see cref="Start"/> a scene,
/// then play by pointer and keys. An exception in any component, or a text key that does not exist, ends the run.
/// </summary>
public sealed partial class HeadlessGame : IDisposable
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });
    static readonly TimeSpan TickLength = TimeSpan.FromSeconds(1) / TickClock.TicksPerSecond;

    readonly IPreferenceFile store;
    readonly Random random;
    Run? run;

    /// <param name="store">Where the runs keep what they save; by default, memory.</param>
    public HeadlessGame(int seed = 1, IPreferenceFile? store = null)
    {
        random = new Random(seed);
        this.store = store ?? new MemoryPreferenceFile();
        Prefs = new Preferences(this.store);
    }

    /// <summary>The game to run; change it to try other settings, services or scenes.</summary>
    public App App { get; set; } = GameApp.Definition;

    public Preferences Prefs { get; private set; }
    public IPreferenceFile Store => store;
    public HeadlessDevice Device { get; } = new();
    public ManualClock Clock { get; } = new();
    public RecordingLog Log { get; } = new();
    public string? DataFolder { get; init; }
    public bool FailsFast { get; init; } = true;

    /// <summary>How long a web request may take in real time; the game's own by default. Read at each start.</summary>
    public TimeSpan WebTimeout { get; set; } = WebClient.Timeout;

    /// <summary>Makes sure after every tick that a picture that takes what has not changed from the last is right.</summary>
    public PictureCheck? ChecksPictures { get; init; }

    /// <summary>Runs after every tick, for a stand-in of what a window does between ticks.</summary>
    public Action? AfterTick { get; set; }

    public Run Run => run ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>The ticks of all runs so far.</summary>
    public long Ticks { get; private set; }

    public string Scene => Run.Scenes.ActiveName;

    /// <summary>Begins a fresh run on the store.</summary>
    /// <param name="prepare">
    /// Sets what an earlier scene would have handed over, once the persistent objects exist.
    /// </param>
    public HeadlessGame Start(string scene = SceneNames.Splash, Action? prepare = null)
    {
        run?.Dispose();
        run = new Run(App, new Host
        {
            Preferences = Prefs,
            Device = Device,
            Log = Log,
            Clock = Clock,
            Random = random,
            Http = Http,
            WebTimeout = WebTimeout,
            DataFolder = DataFolder,
            FailsFast = FailsFast,
        });
        Localizator.KeyMissed = key => throw new KeyNotFoundException($"The game has no text \"{key}\".");
        run.Start(scene, () =>
        {
            // With no addresses set, the services come up a frame after they are begun, as they would behind the
            // splash; that frame passes here, before the scene, with no time passing.
            if (scene != SceneNames.Splash && App.Scenes.Any(each => each.Name == SceneNames.Splash))
            {
                run.Scenes.Root.Add(new Node("Services").With(new GameBootstrapper()));
                run.Lifecycle.StartNewcomers();
                run.Lifecycle.Frame();
            }
            prepare?.Invoke();
        });
        return this;
    }

    /// <summary>Switches scene as the game itself would, and waits for it.</summary>
    public void Enter(string scene)
    {
        Run.Scenes.Load(scene);
        Tick();
    }

    /// <summary>Closes the game properly. The store stays for the next <see cref="Start"/>.</summary>
    public void Quit()
    {
        Run.Quit();
        Kill();
    }

    /// <summary>Ends the run without any quit step. The store keeps what the last whole tick left in it.</summary>
    public void Kill()
    {
        Dispose();
        Prefs = new Preferences(store);
    }

    /// <summary>Minimises the game, lets the wall clock run on, and restores it.</summary>
    public void StayAway(TimeSpan time)
    {
        Run.SetPaused(true);
        Clock.Advance(time);
        Run.SetPaused(false);
        Tick();
    }

    public void Tick(int ticks = 1)
    {
        for (int i = 0; i < ticks; i++)
        {
            // Ticks outrun real time, so a request is given its answer, or its time-out, before the next one.
            Run.Http.Idle.Wait();
            Clock.Advance(TickLength);
            Run.Tick();
            Ticks++;
            ChecksPictures?.Look(Run);
            AfterTick?.Invoke();
        }
    }

    public void Wait(float seconds) => Tick((int)MathF.Round(seconds * TickClock.TicksPerSecond));

    /// <exception cref="TimeoutException">
    /// The condition did not come true within the given seconds of the run.
    /// </exception>
    public void WaitUntil(Func<bool> condition, float seconds = 20,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int ticks = 0; !condition(); ticks++)
        {
            if (ticks > seconds * TickClock.TicksPerSecond)
                throw new TimeoutException($"Waited {seconds} s in {Scene} for {what}. {Describe()}");
            Tick();
        }
    }

    /// <summary>The one component of a kind, shown or not.</summary>
    public T The<T>() where T : class => Run.Scenes.Find<T>()
        ?? Run.Scenes.FindAll<T>(includeHidden: true).FirstOrDefault()
        ?? throw new InvalidOperationException($"{Scene} holds no {typeof(T).Name}.");

    public bool Shows<T>() where T : class => Run.Scenes.Find<T>() is not null;

    /// <summary>The texts of all labels that are shown.</summary>
    public List<string> Texts() => [.. Run.Scenes.FindAll<Label>().Where(label => label.IsRunning).Select(l => l.Text)];

    public SKBitmap Draw(float scale = 1)
    {
        var bitmap = new SKBitmap((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var canvas = new SKCanvas(bitmap);
        using var renderer = new Renderer();
        renderer.Draw(Run, canvas, bitmap.Info.Size);
        return bitmap;
    }

    public void SavePicture(string path, float scale = 1)
    {
        using SKBitmap bitmap = Draw(scale);
        Png.Save(bitmap, path);
    }

    public void Dispose()
    {
        run?.Dispose();
        run = null;
    }
}

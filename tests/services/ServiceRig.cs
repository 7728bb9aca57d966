using System.Text.Json.Nodes;
using Microsoft.Extensions.DependencyInjection;
using Vorlik.Game;
using Vorlik.Services;
using Vorlik.Services.Ads;
using Vorlik.Services.Local;

namespace Vorlik.Tests;

/// <summary>A game with a data folder of its own, whose settings a test can replace before it starts.</summary>
public abstract class ServiceRig : ISettingsAssets, IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vorlik-");
    readonly PackagedSettings packaged = new(GameContent.Files);

    protected ServiceRig() => game = new HeadlessGame(store: Store)
    {
        DataFolder = folder.FullName,
        // The tests' servers are on this machine and do answer, however busy it is: a request to one ends with its
        // answer, not at a deadline that a busy machine can miss. A test of the deadline sets the game's.
        WebTimeout = TimeSpan.FromMinutes(1),
        App = GameApp.Definition with
        {
            BindServices = GameApp.Definition.BindServices +
                (services => services.AddSingleton<ISettingsAssets>(this).AddSingleton(Build)),
        },
    };

    protected HeadlessGame game { get; }

    /// <summary>Where the game saves; a test may stop it.</summary>
    protected StoppingStore Store { get; } = new();
    protected BuildSettings Build { get; set; } = new();

    /// <summary>By name; null takes an asset away.</summary>
    protected Dictionary<string, object?> Assets { get; } = [];

    protected string Journals => Path.Combine(folder.FullName, "journals");
    protected IAdsService AdService => Service<IAdsService>();
    private protected HouseAdNetwork Network => (HouseAdNetwork)Service<IAdNetwork>();

    public T? Load<T>(string name) where T : class =>
        Assets.TryGetValue(name, out object? asset) ? (T?)asset : packaged.Load<T>(name);

    public void Dispose()
    {
        game.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected T Service<T>() where T : notnull => game.Run.Services.GetRequiredService<T>();

    /// <summary>Starts at the splash and stops once the first adverts are loaded.</summary>
    protected void StartServices() => game.Start().Tick(5);

    protected List<JsonNode> Events(string journal = "gauge") =>
    [
        .. File.ReadLines(Path.Combine(Journals, $"{journal}.jsonl"))
            .Select(line => JsonNode.Parse(line)!).Where(entry => entry["event"] is not null),
    ];

    protected List<string> EventNames(string prefix = "", string journal = "gauge") =>
    [
        .. Events(journal).Select(entry => (string)entry["event"]!)
            .Where(name => name.StartsWith(prefix, StringComparison.Ordinal)),
    ];

    /// <summary>The parameters of the latest such event as "key=value", without the four common ones.</summary>
    protected string OwnParameters(string name) => string.Join(' ',
        Events().Last(entry => (string?)entry["event"] == name)["values"]!.AsObject()
            .SkipLast(4).Select(entry => $"{entry.Key}={entry.Value}"));
}

using Microsoft.Extensions.Logging;

namespace Vorlik.Services.Ads;

/// <summary>Asks which language a public page would greet this player in, as a stand-in for the region.</summary>
sealed class Location(BuildSettings build)
{
    /// <summary>The answer comes unless the scene is left first.</summary>
    public void RequestForCode(Action<string>? onComplete)
    {
        Node node = Run.Current.Scenes.Root.Add(new Node(nameof(LocationDefiner)));
        node.Add(new LocationDefiner(build)).Launch(code =>
        {
            onComplete?.Invoke(code);
            Run.Current.Log.LogInformation("[Location] {Code}", code);
            node.Destroy();
        });
    }
}

/*
 * Works out a language code from a web page. Launch keeps the callback and starts a routine that
 * waits for the download without blocking, then calls back once.
 */
using System.Text.RegularExpressions;

namespace Vorlik.Services.Ads;

/// <summary>Fetches the page and reads the language that its script announces.</summary>
sealed class LocationDefiner(BuildSettings build) : Component
{
    const string NoAnswer = "default";

    Action<string>? _onComplete;

    public void Launch(Action<string>? onComplete)
    {
        _onComplete = onComplete;
        StartRoutine(Request());
    }

    IEnumerator<Wait> Request()
    {
        // Stays the answer when there is no usable address or the download fails.
        string code = NoAnswer;
        if (BuildSettings.WebAddress(build.RegionAddress) is { } address)
        {
            WebRequest request = Run.Http.Get(address);
            yield return Wait.Until(() => request.IsDone);
            if (request.Succeeded)
                code = CodeIn(request.Text);
        }
        _onComplete?.Invoke(code);
    }

    string CodeIn(string page)
    {
        // For a script object called page, the text page.kHL='en' is matched whole and then
        // stripped to en. Without a match the result is an empty string.
        string announcement = Regex.Match(page, $"{Regex.Escape(build.RegionScriptObject)}.kHL='[a-zA-Z]+'").Value;
        return announcement.Replace($"{build.RegionScriptObject}.kHL='", "").Replace("'", "");
    }
}

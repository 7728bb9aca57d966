/*
 * Reads the story's lines into two lists, in the order of the file, when the class is first used.
 * Both go through Read, which parses the file anew for each list and leaves it to a callback to
 * make the entry.
 */
using System.Text.Json;

namespace Vorlik.Game.Scenes;

/// <summary>Who says which line on which level, from <c>settings/story.json</c>.</summary>
static class StoryScript
{
    public static IReadOnlyList<SpeechPanel.Speech> Speeches { get; } =
        Read("speeches", (line, key, index, portrait) => new SpeechPanel.Speech(key, index, portrait));

    /// <summary>
    /// Unlike a speech, a dialog line must also have a whole number as its level.
    /// </summary>
    public static IReadOnlyList<DialogPanel.Speech> Dialogs { get; } = Read("dialogs", (line, key, index, portrait) =>
        new DialogPanel.Speech(portrait, key, index, line.GetProperty("level").GetInt32()));

    static List<T> Read<T>(string list, Func<JsonElement, string, int, Sprite, T> frame)
    {
        // The elements are valid only until the document is disposed, so the list is filled before
        // returning. A missing property throws, which makes the class's initialization fail.
        using var script = JsonDocument.Parse(GameContent.Files.ReadText("settings/story.json"));
        return
        [
            .. script.RootElement.GetProperty(list).EnumerateArray().Select(line => frame(
                line,
                line.GetProperty("key").GetString()!,
                line.GetProperty("index").GetInt32(),
                Art.Get($"portraits/{line.GetProperty("speaker").GetString()}"))),
        ];
    }
}

using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Microsoft.Extensions.Logging;

namespace Vorlik.Services.Local;

/// <summary>
/// A file of JSON lines in the data folder. When it is full it replaces the one before it and a new one begins, so a
/// journal never takes more than twice <see cref="MaxBytes"/>.
/// </summary>
sealed class Journal(string name)
{
    public const int MaxBytes = 128 * 1024;

    static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    bool hasFailed;

    /// <summary>
    /// Writes the entry's properties after the time. A full disk loses the entry and nothing else, and a copy of the
    /// game that has given the folder to another writes nothing more there, where the two would replace each other's
    /// full journals.
    /// </summary>
    public void Append(object entry)
    {
        if (Run.Current.Host.DataFolder is not { } data || Run.Current.Prefs.State == SaveState.Superseded)
            return;
        JsonObject line = JsonSerializer.SerializeToNode(entry, Options)!.AsObject();
        line.Insert(0, "time", Run.Current.Clock.GetUtcNow());
        try
        {
            Write(Directory.CreateDirectory(Path.Combine(data, "journals")).FullName, line.ToJsonString() + "\n");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!hasFailed)
                Run.Current.Log.LogWarning("The journal {Name} cannot be written: {Reason}", name, fault.Message);
            hasFailed = true;
        }
    }

    void Write(string folder, string line)
    {
        string path = Path.Combine(folder, $"{name}.jsonl");
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > MaxBytes)
            file.MoveTo(Path.Combine(folder, $"{name}.old.jsonl"), overwrite: true);
        File.AppendAllText(path, line);
    }
}

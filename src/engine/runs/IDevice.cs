namespace Vorlik.Engine;

/// <summary>The machine that the game is played on.</summary>
public interface IDevice
{
    /// <summary>The system's language as a tag such as "en", "pt-BR" or "zh-Hant".</summary>
    string Language { get; }

    string AppVersion { get; }

    /// <summary>Shows an http or https address in the browser. Any other kind of address is refused.</summary>
    void OpenAddress(string address);
}

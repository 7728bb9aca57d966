namespace Vorlik.Services;

public interface IServiceLogger<in TSettings> : IService
{
    /// <summary>Reports that the service's settings are missing. Always throws.</summary>
    void ThrowNotSetupException();

    void SetSettings(TSettings settings);

    void LogWithoutFormat(string s);
}

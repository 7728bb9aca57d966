namespace Vorlik.Services;

/// <summary>The settings records that come with the build, by name.</summary>
public interface ISettingsAssets
{
    /// <summary>None when there is no such record, or when it cannot be read.</summary>
    T? Load<T>(string name) where T : class;
}

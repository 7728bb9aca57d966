namespace Vorlik.Services;

/// <summary>Marks what is bound once for a whole run.</summary>
public interface IService;

namespace Vorlik.Workbench;

/// <summary>How closely a critic looks.</summary>
enum Scrutiny
{
    /// <summary>Along the solution only. Flaws have a price, so that a search can pass through broken maps.</summary>
    Sketch,

    /// <summary>With a quick search for shortcuts. A flaw rejects the map.</summary>
    Polish,

    /// <summary>With a search thorough enough to rank finished maps.</summary>
    Final,
}

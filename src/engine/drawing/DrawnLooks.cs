namespace Vorlik.Engine;

/// <summary>Where a node and all under it were in the items of a draw list's last picture, and how they were placed.</summary>
sealed class DrawnLooks
{
    /// <summary>The list whose record it is.</summary>
    public DrawList? By;

    /// <summary>The build of the parent's items that this record is part of.</summary>
    public long ParentBuild;

    /// <summary>This node's own build, which its children's records are part of.</summary>
    public long Build;

    /// <summary>Where its items begin, counted from where its parent's begin.</summary>
    public int Start;

    public int Count;

    /// <summary>What the parent gave it.</summary>
    public Placement From;
}

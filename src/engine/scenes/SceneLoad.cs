namespace Vorlik.Engine;

/// <summary>A scene switch that has been asked for.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(Scene scene, long dueTick)
    {
        Scene = scene;
        DueTick = dueTick;
    }

    public bool IsDone { get; internal set; }

    internal Scene Scene { get; }
    internal long DueTick { get; }
}

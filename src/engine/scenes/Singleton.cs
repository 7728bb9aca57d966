namespace Vorlik.Engine;

/// <summary>A component of which the first copy lives for the whole run. Later copies destroy themselves.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T? Instance => Sole<T>.Current;

    protected internal override void OnCreate()
    {
        if (Instance is not null)
        {
            DestroyDuplicate();
            return;
        }

        Sole<T>.Current = (T)this;
        Node.KeepAcrossScenes();
    }

    protected virtual void DestroyDuplicate() => Node.Destroy();
}

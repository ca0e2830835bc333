namespace Brimful.Common.Data;

/// <summary>A component of which the first live instance wins; a later one destroys its whole node.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    public static T? Instance => PerRun.Find<T>().OrNull();

    /// <summary>False on a duplicate, whose other hooks still run until the end of the frame.</summary>
    protected bool IsInstance => Instance == this;

    /// <summary>Whether the instance keeps itself across scene loads when it sits on a root.</summary>
    protected virtual bool IsPersistent => true;

    protected sealed override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        PerRun.Set((T)this);
        if (IsPersistent)
            Node.Persist();
        OnInstanceCreated();
    }

    /// <summary>The creation hook of the instance that won.</summary>
    protected virtual void OnInstanceCreated() { }
}

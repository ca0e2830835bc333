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
        if (Singleton.Register((T)this, IsPersistent))
            OnInstanceCreated();
    }

    /// <summary>The creation hook of the instance that won.</summary>
    protected virtual void OnInstanceCreated() { }
}

public static class Singleton
{
    /// <summary>The rule of <see cref="Singleton{T}"/>, for a component that has another base class. False for a duplicate.</summary>
    public static bool Register<T>(T component, bool isPersistent = true) where T : Component
    {
        if (PerRun.Find<T>().OrNull() is not null)
        {
            component.Node.Destroy();
            return false;
        }

        PerRun.Set(component);
        if (isPersistent)
            component.Node.Persist();
        return true;
    }
}

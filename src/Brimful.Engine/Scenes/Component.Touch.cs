namespace Brimful.Engine.Scenes;

// These hooks come after a physics step, for the colliders on this node and those of a body on this node.
// Nothing is reported about a collider that has been deactivated, not even the end of its touch.
public abstract partial class Component
{
    /// <summary>A solid collider has come to press on a solid one of ours.</summary>
    protected virtual void OnContactBegin(Collider other) { }

    protected virtual void OnContactEnd(Collider other) { }

    /// <summary>A collider has come to overlap one of ours, and one of the two is a trigger.</summary>
    protected virtual void OnOverlapBegin(Collider other) { }

    protected virtual void OnOverlapEnd(Collider other) { }

    internal void Call(Hook hook, Collider other)
    {
        try
        {
            switch (hook)
            {
                case Hook.OnContactBegin: OnContactBegin(other); break;
                case Hook.OnContactEnd: OnContactEnd(other); break;
                case Hook.OnOverlapBegin: OnOverlapBegin(other); break;
                case Hook.OnOverlapEnd: OnOverlapEnd(other); break;
            }
        }
        catch (Exception exception) when (exception is not HookException)
        {
            HookException.Report(Node, exception);
        }
    }
}

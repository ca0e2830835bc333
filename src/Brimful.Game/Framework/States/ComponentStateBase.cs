namespace Brimful.Common.States;

/// <summary>A state of a <see cref="ComponentStateManager{T}"/>. Its own node is active only while the state is current.</summary>
public abstract class ComponentStateBase<T> : Component
{
    public abstract void Activate(T arg);

    public abstract void Deactivate();
}

/// <summary>A state whose argument is untyped.</summary>
public abstract class ComponentState : ComponentStateBase<object?>;

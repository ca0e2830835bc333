namespace Brimful.Common.States;

public static class StateBuilders
{
    /// <summary>Gives the state a child node of its own, switched off until its machine enters it.</summary>
    public static T AddState<T>(this Node owner, T state, Action<Node>? build = null) where T : Component
    {
        owner.AddChild(typeof(T).Name, node =>
        {
            node.SetActive(false);
            node.Add(state);
            build?.Invoke(node);
        });
        return state;
    }
}

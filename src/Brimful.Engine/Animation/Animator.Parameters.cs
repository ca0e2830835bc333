using System.Runtime.InteropServices;

namespace Brimful.Engine.Animation;

// Parameters need no declaration: one that was never set reads as 0 or false.
public sealed partial class Animator
{
    private readonly List<(int Hash, float Value, float Default)> _parameters = [];

    /// <summary>The number that stands for a parameter or a tag: the same in every run, and never 0.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return hash == 0 ? 1 : (int)hash;
    }

    /// <summary>Sets the value that a float starts with and is reset to.</summary>
    public void Default(string name, float value) => Parameter(Hash(name)) = (Hash(name), value, value);

    /// <summary>Stays set until a transition uses it up. Ignored while the node is inactive, where it would lie in wait.</summary>
    public void SetTrigger(int hash)
    {
        if (Node.IsActiveInHierarchy)
        {
            SetFloat(hash, 1);
        }
    }

    public void SetTrigger(string name) => SetTrigger(Hash(name));

    public void ResetTrigger(int hash) => SetFloat(hash, 0);

    public void ResetTrigger(string name) => ResetTrigger(Hash(name));

    public void SetBool(int hash, bool value) => SetFloat(hash, value ? 1 : 0);

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    public bool GetBool(int hash) => GetFloat(hash) != 0;

    public bool GetBool(string name) => GetBool(Hash(name));

    public void SetFloat(int hash, float value)
    {
        ref var parameter = ref Parameter(hash);
        if (parameter.Value != value)
        {
            parameter.Value = value;
            _mayTransit = true;
            Wake();
        }
    }

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    public float GetFloat(int hash) => IndexOf(hash) is >= 0 and var index ? _parameters[index].Value : 0;

    public float GetFloat(string name) => GetFloat(Hash(name));

    private ref (int Hash, float Value, float Default) Parameter(int hash)
    {
        var index = IndexOf(hash);
        if (index < 0)
        {
            index = _parameters.Count;
            _parameters.Add((hash, 0, 0));
        }

        return ref CollectionsMarshal.AsSpan(_parameters)[index];
    }

    private int IndexOf(int hash)
    {
        var parameters = CollectionsMarshal.AsSpan(_parameters);
        for (var i = 0; i < parameters.Length; i++)
        {
            if (parameters[i].Hash == hash)
            {
                return i;
            }
        }

        return -1;
    }

    private void ResetParameters()
    {
        foreach (ref var parameter in CollectionsMarshal.AsSpan(_parameters))
        {
            parameter.Value = parameter.Default;
        }
    }
}

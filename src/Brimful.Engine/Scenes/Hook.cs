using System.Collections.Concurrent;
using System.Reflection;

namespace Brimful.Engine.Scenes;

/// <summary>The hooks of <see cref="Component"/>, each named like its method.</summary>
[Flags]
internal enum Hook
{
    OnCreate = 1 << 0,
    OnStart = 1 << 1,
    OnActivated = 1 << 2,
    OnDeactivated = 1 << 3,
    OnDisposed = 1 << 4,
    Tick = 1 << 5,
    LateTick = 1 << 6,
    PhysicsTick = 1 << 7,
    OnTransformChanged = 1 << 8,
    OnContactBegin = 1 << 9,
    OnContactEnd = 1 << 10,
    OnOverlapBegin = 1 << 11,
    OnOverlapEnd = 1 << 12,
}

/// <summary>Finds the hooks that a component type overrides, so that the others cost it nothing.</summary>
internal static class Hooks
{
    private static readonly ConcurrentDictionary<Type, Hook> ByType = new();

    public static Hook Of(Type type) => ByType.GetOrAdd(type, Find);

    private static Hook Find(Type type)
    {
        Hook found = 0;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            var isOverride = method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component);
            if (isOverride && Enum.TryParse(method.Name, out Hook hook))
                found |= hook;
        }

        return found;
    }
}

namespace Brimful.Common.Data;

/// <summary>An authored value that several components share.</summary>
public sealed class Variable<T>(T value) : Asset
{
    public T Value { get; set; } = value;
}

/// <summary>
/// A setting that is either a constant or a shared <see cref="Variable{T}"/>; both convert to it, and it reads as its value.
/// The game knows each kind by an alias such as <c>FloatReference</c>.
/// </summary>
public readonly record struct Reference<T>(T ConstantValue, Variable<T>? Variable = null)
{
    public bool UseConstant => Variable is null;

    public T Value => Variable is null ? ConstantValue : Variable.Value;

    public static implicit operator Reference<T>(T constant) => new(constant);

    public static implicit operator Reference<T>(Variable<T> variable) => new(default!, variable);

    public static implicit operator T(Reference<T> reference) => reference.Value;
}

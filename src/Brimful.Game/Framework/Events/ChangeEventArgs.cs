/*
 * Carries both sides of a change, the new value first.
 */
namespace Brimful;

public readonly record struct ChangeEventArgs<T>(T NewValue, T PreviousValue);

public readonly record struct ChangeEventArgs<T, TArgument>(T NewValue, T PreviousValue, TArgument Argument);

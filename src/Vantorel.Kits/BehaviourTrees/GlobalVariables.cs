/*
 * Keeps one process-wide set, emptied on a process reset.
 */
namespace Vantorel.Kits.BehaviourTrees;

/// <summary>The variables that every tree shares.</summary>
public static class GlobalVariables
{
    private static readonly VariableSet variables = new();

    static GlobalVariables() => ProcessState.OnReset(variables.Clear);

    public static Shared<T> Variable<T>(string name, T initial = default!) => variables.Declare(name, initial);

    /// <summary>
    /// Gives null for an unknown name and also for a variable of another type.
    /// </summary>
    public static Shared<T>? Find<T>(string name) => variables.Find(name) as Shared<T>;

    /// <summary>
    /// Makes the variable first when the name is new.
    /// </summary>
    public static void Set<T>(string name, T value) => Variable<T>(name).Value = value;
}

namespace Vantorel.Kits.BehaviourTrees;

/// <summary>Named variables in the order of their declaration.</summary>
public sealed class VariableSet
{
    private readonly List<Shared> variables = [];

    public int Count => variables.Count;

    public Shared this[int index] => variables[index];

    public Shared? Find(string name)
    {
        foreach (var variable in variables)
            if (variable.Name == name)
                return variable;
        return null;
    }

    /// <summary>The variable of that name, which is made with the initial value when there is none yet.</summary>
    public Shared<T> Declare<T>(string name, T initial)
    {
        switch (Find(name))
        {
            case Shared<T> existing:
                return existing;
            case null:
                var made = new Shared<T>(initial) { Name = name };
                variables.Add(made);
                return made;
            default:
                throw new InvalidOperationException($"The tree variable \"{name}\" is not a {typeof(T).Name}.");
        }
    }

    /// <summary>Gives the variable of the same name that value.</summary>
    public void Receive(Shared source)
    {
        if (Find(source.Name) is { } own)
            own.CopyFrom(source);
        else
            variables.Add(source.Duplicate());
    }

    internal void Clear() => variables.Clear();
}

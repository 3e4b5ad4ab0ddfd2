/*
 * Clones an object by building its template anew and laying the live object's state over the
 * result. Pair walks both trees together, copies placement and switches, and fills a map from each
 * paired original to its twin. CopyFields then uses the finished map to turn references to
 * originals into references to twins. Enter comes last, so the copy joins its parent with its
 * state already taken over.
 */
using System.Collections;
using System.Reflection;

namespace Vantorel.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>
    /// Copies a live object: builds its template again, then takes over its placement, switches and public fields.
    /// References into the copied object point into the copy; private state starts afresh.
    /// </summary>
    public SceneObject Clone(Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var copy = Source?.Build() ?? throw new InvalidOperationException($"{this} was not built from a template.");
        var twins = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        foreach (var behaviour in copy.GetAllInChildren<Behaviour>(includeInactive: true))
            behaviour.BeforeTakingOver();
        Pair(this, copy, twins);
        // Fields wait until the whole tree is paired, since one may refer to an object that Pair
        // reaches late.
        foreach (var (from, to) in twins)
            if (from is Behaviour)
                CopyFields(from, to, twins);
        return copy.Enter(position, rotation, parent);
    }

    /// <summary>Puts a newly built object into the scene, already in its place when its hooks run.</summary>
    internal SceneObject Enter(Vector3 position, Quaternion? rotation, SceneObject? newParent)
    {
        LocalPosition = newParent?.ToLocal(position) ?? position;
        // The rotation is given in world terms, so the parent's is undone first: under a parent
        // turned 90 degrees about Y, the same 90 degrees becomes no local turn.
        if (rotation is { } turn)
            LocalRotation = newParent == null ? turn : Quaternion.Conjugate(newParent.Rotation) * turn;
        SetParent(newParent, keepWorldPlacement: false);
        return this;
    }

    private static void Pair(SceneObject from, SceneObject to, Dictionary<object, object> twins)
    {
        twins[from] = to;
        (to.Name, to.Tag, to.Layer, to.IsSelfActive) = (from.Name, from.Tag, from.Layer, from.IsSelfActive);
        (to.LocalPosition, to.LocalRotation, to.LocalScale) = (from.LocalPosition, from.LocalRotation, from.LocalScale);
        // Behaviours pair by position, and only where the types agree. One without a twin has no
        // fields copied, and references to it keep pointing at the original.
        foreach (var (behaviour, twin) in from.behaviours.Zip(to.behaviours))
        {
            if (behaviour.GetType() != twin.GetType())
                continue;
            twins[behaviour] = twin;
            twin.Enabled = behaviour.Enabled;
        }

        var unpaired = to.children.ToList();
        foreach (var child in from.children)
        {
            // A twin leaves the list once used, so two children of the same name pair in order. A
            // child without a namesake is spawned from its own template, or left out with its
            // subtree if it has none.
            var twin = unpaired.Find(candidate => candidate.Name == child.Name) ?? child.Source?.Spawn(to);
            if (twin == null)
                continue;
            unpaired.Remove(twin);
            Pair(child, twin, twins);
        }
    }

    private static void CopyFields(object from, object to, Dictionary<object, object> twins)
    {
        foreach (var field in from.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            if (!field.IsInitOnly)
                field.SetValue(to, Remap(field.GetValue(from), field.GetValue(to)));

        // Other objects that the template made (closures, nested settings) already point into the copy.
        object? Remap(object? value, object? fresh) =>
            value switch
            {
                SceneObject or Behaviour => twins.GetValueOrDefault(value, value),
                null or ValueType or string => value,
                IList list => RemapList(list, fresh as IList),
                _ => fresh ?? value,
            };

        IList RemapList(IList list, IList? fresh)
        {
            var copy = (IList)(list is Array array ? array.Clone() : Activator.CreateInstance(list.GetType(), list)!);
            // With three items against two fresh ones, the third has no fresh counterpart, so a
            // plain object there is shared with the original.
            for (var i = 0; i < copy.Count; i++)
                copy[i] = Remap(list[i], i < fresh?.Count ? fresh[i] : null);
            return copy;
        }
    }
}

namespace Vantorel.Kits.Character.Services;

/// <summary>Reuses short-lived objects. A reused object runs its enable hooks again, but not its creation hooks.</summary>
public static class ObjectPool
{
    private static readonly Dictionary<Template, Stack<Member>> resting = [];

    static ObjectPool() => ProcessState.OnReset(resting.Clear);

    /// <summary>Gives an active object at a place in the world.</summary>
    public static SceneObject Take(
        Template template,
        Vector3 position,
        Quaternion? rotation = null,
        SceneObject? parent = null
    )
    {
        var member = TakeResting(template) ?? Make(template);
        var taken = member.Owner;
        member.IsResting = false;
        taken.SetParent(parent, keepWorldPlacement: false);
        taken.Place(position, rotation ?? Quaternion.Identity);
        taken.SetActive(true);
        return taken;
    }

    public static bool IsPooled(SceneObject target) => target.Get<Member>() != null;

    /// <summary>Takes an object back; a second return does nothing. What never came from the pool is destroyed.</summary>
    public static void Return(SceneObject? target)
    {
        if (target == null || target.IsDoomed)
            return;
        if (target.Get<Member>() is not { } member)
        {
            target.Destroy();
            return;
        }
        if (member.IsResting)
            return;
        member.IsResting = true;
        target.SetActive(false);
        target.SetParent(null, keepWorldPlacement: false);
        member.Home.Push(member);
    }

    private static Member? TakeResting(Template template)
    {
        if (resting.TryGetValue(template, out var members))
            while (members.TryPop(out var member))
                if (!member.Owner.IsDoomed)
                    return member;
        return null;
    }

    private static Member Make(Template template)
    {
        if (!resting.TryGetValue(template, out var home))
            resting[template] = home = [];
        var made = template.Build();
        made.SetActive(false);
        return made.Add(new Member(home));
    }

    private sealed class Member(Stack<Member> home) : Behaviour
    {
        public Stack<Member> Home => home;

        public bool IsResting { get; set; }
    }
}

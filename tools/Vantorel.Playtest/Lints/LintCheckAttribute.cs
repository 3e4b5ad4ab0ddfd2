namespace Vantorel.Playtest.Lints;

/// <summary>
/// Marks a <c>static void Check(Lint lint)</c> that inspects one area of the content. Each check starts from a fresh
/// process state with the content installed; whatever it throws counts as an error.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LintCheckAttribute : Attribute;

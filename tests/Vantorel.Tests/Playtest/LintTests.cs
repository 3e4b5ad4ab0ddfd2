using Vantorel.Playtest.Lints;

namespace Vantorel.Tests.Playtest;

public sealed class LintTests : EngineTest
{
    [Fact]
    public void All_content_passes_lint()
    {
        var problems = Lint.Run().Findings.Problems;
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }
}

namespace Vantorel.Tests.Desktop;

/// <summary>A test that needs Xvfb, which only Linux has.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs a virtual X display.";
}

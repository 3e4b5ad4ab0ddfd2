using System.ComponentModel;
using System.Diagnostics;
using Vantorel.Desktop;

namespace Vantorel.Playtest.Hosting;

/// <summary>Gives the verbs that draw a display where there is none.</summary>
public static class VirtualDisplay
{
    /// <summary>Runs the verb here if there is a display, or else this whole command again under Xvfb.</summary>
    public static int Run(Func<int> verb)
    {
        if (WindowGuard.MayHaveDisplay)
            return verb();

        string[] arguments =
        [
            "--auto-servernum",
            "--server-args=-screen 0 2560x2048x24",
            "dotnet",
            typeof(VirtualDisplay).Assembly.Location,
            .. Environment.GetCommandLineArgs()[1..],
        ];
        try
        {
            using var child = Process.Start("xvfb-run", arguments);
            child.WaitForExit();
            return child.ExitCode;
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine("There is no display, and xvfb-run (package xvfb) is not installed.");
            return 1;
        }
    }
}

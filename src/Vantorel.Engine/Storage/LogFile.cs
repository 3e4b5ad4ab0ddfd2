using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Vantorel.Engine.Diagnostics.Log;

namespace Vantorel.Engine.Storage;

/// <summary>Copies the log into the profile folder. Two files of limited size are kept; failures are silent.</summary>
internal sealed class LogFile : IDisposable
{
    private const long MaxBytes = 2 << 20;

    private readonly Logger logger;

    public LogFile(string folder)
    {
        logger = new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(folder, "vantorel.log"),
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}",
                fileSizeLimitBytes: MaxBytes,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: 2
            )
            .CreateLogger();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        try
        {
            logger.Dispose();
        }
        catch (IOException)
        {
            // The last lines did not fit on the disk, and there is nowhere left to say so.
        }
    }

    private void Write(LogLevel level, string message) =>
        logger.Write(
            level switch
            {
                LogLevel.Error => LogEventLevel.Error,
                LogLevel.Warning => LogEventLevel.Warning,
                _ => LogEventLevel.Information,
            },
            "{Text:l}",
            message
        );
}

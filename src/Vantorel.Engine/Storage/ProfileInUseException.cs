namespace Vantorel.Engine.Storage;

/// <summary>Another running copy of the game holds the profile. The message is meant for the player.</summary>
public sealed class ProfileInUseException(string folder)
    : Exception(
        $"Vantorel is already running with the profile in {folder}. Close it first, or choose another with --profile."
    );

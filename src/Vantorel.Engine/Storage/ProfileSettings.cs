using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorel.Engine.Storage;

/// <summary>What the player or an installer may edit in the profile's settings file.</summary>
public sealed record ProfileSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        WriteIndented = true,
    };

    /// <summary>Encrypts the save store. Files written under another password cannot be read.</summary>
    public string SavePassword { get; init; } = "Vant0re1";

    /// <summary>The age that the login reports; the play-time limit for minors follows it.</summary>
    public int PlayerAge { get; init; } = 30;

    public string PrivacyPolicyUrl { get; init; } = "";
    public string UserAgreementUrl { get; init; } = "";
    public string StorePageUrl { get; init; } = "";
    public string FanPageUrl { get; init; } = "";
    public string PhotoPageUrl { get; init; } = "";

    /// <summary>Writes the defaults when there is no file. A bad file is left for its author to mend.</summary>
    internal static ProfileSettings Load(IProfileFiles files, GuardedFiles guarded)
    {
        var defaults = new ProfileSettings();
        if (!files.Exists(FileName))
        {
            guarded.TryWrite(FileName, JsonSerializer.SerializeToUtf8Bytes(defaults, format));
            return defaults;
        }
        try
        {
            // Some editors put a byte order mark in front.
            var text = Encoding.UTF8.GetString(files.Read(FileName)).TrimStart('\uFEFF');
            return JsonSerializer.Deserialize<ProfileSettings>(text, format)
                ?? throw new JsonException("The file holds no settings.");
        }
        catch (Exception failure) when (failure is JsonException || GuardedFiles.IsFileFailure(failure))
        {
            Log.Error($"{FileName} cannot be read, so the defaults apply: {failure.Message}");
            Profile.Report(StorageProblem.BadSettings);
            return defaults;
        }
    }
}

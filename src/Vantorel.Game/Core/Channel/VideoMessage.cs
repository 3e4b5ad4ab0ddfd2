namespace Vantorel.Game.Core.Channel;

/// <summary>An advert request, and the host's answer to it.</summary>
public sealed class VideoMessage
{
    public string? videoType;
    public int videoItem;
    public string? itemDesc;
    public string? um_Str;
    public int result;
}

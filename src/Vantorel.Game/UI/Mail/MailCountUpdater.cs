namespace Script.UI.Mail;

/// <summary>The hub's badge for mail that is waiting.</summary>
public sealed class MailCountUpdater() : CountBadge(GameEvents.MailCountUpdate);

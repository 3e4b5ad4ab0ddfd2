using Script.Models;

namespace Vantorel.Game.Data.Config;

/// <summary>Prizes of the weekly arena ranking, by place and by the highest wave reached.</summary>
public sealed class WeeklyRewards
{
    public List<MailReward> top1 = [];
    public List<MailReward> top2 = [];
    public List<MailReward> top3 = [];
    public List<MailReward> top10 = [];
    public List<MailReward> top100 = [];
    public List<MailReward> until12 = [];
    public List<MailReward> until24 = [];
    public List<MailReward> until36 = [];
    public List<MailReward> until48 = [];
    public List<MailReward> until60 = [];
}

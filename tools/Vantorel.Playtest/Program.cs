using System.CommandLine;

var root = new RootCommand("Plays the real game in a temporary profile.");
root.Add(Vantorel.Playtest.Lints.LintVerb.Create());
root.Add(Vantorel.Playtest.Tours.TourVerb.Create());
root.Add(Vantorel.Playtest.Verbs.RunVerb.Create());
root.Add(Vantorel.Playtest.Verbs.CampaignVerb.Create());
root.Add(Vantorel.Playtest.Verbs.MonkeyVerb.Create());
root.Add(Vantorel.Playtest.Benching.BenchVerb.Create());
root.Add(Vantorel.Playtest.Killing.KillVerb.Create());
return root.Parse(args).Invoke();

/*
 * Gathers the playtest verbs under one root command, runs the one named in args and returns its
 * exit code.
 */
using System.CommandLine;

var root = new RootCommand("Plays the real game in a temporary profile.");
root.Add(LintVerb.Create());
root.Add(TourVerb.Create());
root.Add(RunVerb.Create());
root.Add(ProfileVerb.Create());
root.Add(CampaignVerb.Create());
root.Add(MonkeyVerb.Create());
root.Add(BenchVerb.Create());
root.Add(KillVerb.Create());
return root.Parse(args).Invoke();

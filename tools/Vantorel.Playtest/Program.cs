using System.CommandLine;

var root = new RootCommand("Plays the real game in a temporary profile.");
return root.Parse(args).Invoke();

using System.CommandLine;
using Kindling.Workshop;

var workshop = new RootCommand("Commands for those who make Kindling.");
workshop.Add(CheckCommand.Create());
return workshop.Parse(args).Invoke();

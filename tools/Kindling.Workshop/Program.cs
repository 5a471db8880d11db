/*
 * Gathers five subcommands under one root command and hands it, with the arguments, to
 * Failures.Explained, whose result becomes the exit code of the process.
 */
using System.CommandLine;
using Kindling.Desktop.Hosting;
using Kindling.Workshop;
using Kindling.Workshop.Bench;
using Kindling.Workshop.Edit;
using Kindling.Workshop.Play;
using Kindling.Workshop.Shots;

var workshop = new RootCommand("Commands for those who make Kindling.");
workshop.Add(CheckCommand.Create());
workshop.Add(BenchCommand.Create());
workshop.Add(ShotCommand.Create());
workshop.Add(PlayCommand.Create());
workshop.Add(EditCommand.Create());
return Failures.Explained(workshop, args);

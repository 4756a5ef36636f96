/*
 * Parses the command line, runs the subcommand it names and returns that command's exit code to
 * the caller.
 */
using Threescore.Playtest;

var playtest = new RootCommand("Plays the shipped game without a window. Each command ends on one line of JSON.")
{
    new LifeCommand(),
    new GalleryCommand(),
    new MonkeyCommand(),
    new CrashesCommand(),
    new BenchCommand(),
    new RouteCommand(),
    new HudCommand(),
};
return playtest.Parse(args).Invoke();

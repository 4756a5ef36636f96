/*
 * Starts the game through CommandLine and returns its exit code.
 */
using Threescore.Desktop;

return CommandLine.Run(args, DesktopHost.Run);

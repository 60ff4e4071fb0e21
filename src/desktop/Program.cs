/*
 * Hands the arguments to the game's command and exits with its code.
 */
using System.CommandLine;
using Dovoru.Desktop;

var command = new RootCommand("Dovoru, a tile-matching puzzle game.");
var commandLine = new GameCommandLine(command);
command.SetAction(parsed => DesktopGame.Play(commandLine.Read(parsed)));
return GameCommandLine.Invoke(command, args);

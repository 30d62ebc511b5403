/*
 * Starts the game and hands its exit code to the system.
 */
using Tuckaway.Desktop.Launching;
using Tuckaway.Templates;
using Tuckaway.Templates.Theme;

return new Launcher(TuckawayGame.CreateCatalog, TuckawayGame.FirstScene, Colors.WindowBars).Run(args);

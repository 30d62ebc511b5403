using Tuckaway.Desktop.Launching;
using Tuckaway.Templates;

return new Launcher(TuckawayGame.CreateCatalog, TuckawayGame.FirstScene).Run(args);

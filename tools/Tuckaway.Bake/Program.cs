using System.CommandLine;
using Tuckaway.Bake;
using Tuckaway.Bake.Fonts;
using Tuckaway.Bake.Levels;
using Tuckaway.Bake.Sounds;

// The build runs a step by its name; Baked.targets lists what each one is made from.
IBakeStep[] steps =
[
    new FontStep(),
    new SoundStep(),
    new PreviewStep(),
];

var root = new RootCommand("Makes the files that Tuckaway ships but does not keep in its repository.")
{
    BakeCommand.Create(steps),
    FindablesCommand.Create(),
    LevelCommand.Create(),
    SheetCommand.Create(),
};

return root.Parse(args).Invoke();

/*
 * Runs the bake command in process with fake steps that write a known text into named files, then
 * compares everything in the scratch folder with the expected lines. Each line gives a file's
 * folder, name and text, sorted so that the order on disk does not matter.
 */
namespace Tuckaway.Bake.Tests;

public sealed class BakeCommandTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Baking_one_step_replaces_its_files_and_leaves_the_other_steps_alone()
    {
        Assert.Equal(0, Bake([new Step("fonts", "old", "a"), new Step("sounds", "old", "b", "dropped")]));

        // Leaves out "dropped", which the first bake wrote, so the test also shows that a step's
        // stale files go. The changed text for "fonts" must not appear.
        Assert.Equal(0, Bake([new Step("fonts", "new", "a"), new Step("sounds", "new", "b")], "--step", "sounds"));

        Assert.Equal(["fonts/a: old", "sounds/b: new"], Files());
    }

    [Fact]
    public void A_step_that_fails_halfway_fails_the_bake_and_keeps_the_last_good_files()
    {
        Bake([new Step("sounds", "old", "a")]);

        // "a" is written with the new text before "b" throws for want of its folder, so the step
        // fails with half its output made.
        Assert.Equal(1, Bake([new Step("sounds", "new", "a", "no-such-folder/b")]));

        Assert.Equal(["sounds/a: old"], Files());
    }

    private int Bake(IBakeStep[] steps, params string[] options) =>
        BakeCommand.Create(steps).Parse(["--content", folder.Root.FullName, "--out", folder.Root.FullName, .. options]).Invoke();

    private IEnumerable<string> Files() => folder.Root.EnumerateFiles("*", SearchOption.AllDirectories)
        .Select(file => $"{file.Directory!.Name}/{file.Name}: {File.ReadAllText(file.FullName)}")
        .Order();

    private sealed record Step(string Name, string Text, params string[] FileNames) : IBakeStep
    {
        public void Run(DirectoryInfo content, DirectoryInfo output)
        {
            foreach (var name in FileNames)
            {
                File.WriteAllText(Path.Combine(output.FullName, name), Text);
            }
        }
    }
}

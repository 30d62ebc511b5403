namespace Tuckaway.Bake;

/// <summary>The folder of baked files, which several builds may share: none of them ever sees a half-written file.</summary>
public sealed class BakedFolder(DirectoryInfo root)
{
    /// <summary>Runs the step aside, then makes its folder hold exactly what it wrote. A failed step changes nothing.</summary>
    public void Bake(IBakeStep step, DirectoryInfo content)
    {
        var staging = root.CreateSubdirectory($".{step.Name}-{Guid.NewGuid():N}");
        try
        {
            step.Run(content, staging);
            Replace(root.CreateSubdirectory(step.Name), staging);
        }
        finally
        {
            staging.Delete(recursive: true);
        }
    }

    private static void Replace(DirectoryInfo folder, DirectoryInfo staging)
    {
        var fresh = FilesOf(staging);
        foreach (var name in fresh)
        {
            var destination = new FileInfo(Path.Combine(folder.FullName, name));
            destination.Directory!.Create();
            File.Move(Path.Combine(staging.FullName, name), destination.FullName, overwrite: true);
        }

        foreach (var name in FilesOf(folder).Except(fresh))
        {
            File.Delete(Path.Combine(folder.FullName, name));
        }
    }

    private static string[] FilesOf(DirectoryInfo folder) =>
    [
        .. folder.EnumerateFiles("*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder.FullName, file.FullName)),
    ];
}

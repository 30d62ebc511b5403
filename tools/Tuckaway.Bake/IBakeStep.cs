namespace Tuckaway.Bake;

/// <summary>Makes one folder of baked files.</summary>
public interface IBakeStep
{
    /// <summary>The step's name on the command line, and the name of the folder it fills.</summary>
    string Name { get; }

    /// <summary>Writes the step's files into <paramref name="output"/>, which exists and is empty.</summary>
    void Run(DirectoryInfo content, DirectoryInfo output);
}
